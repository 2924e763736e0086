using Vornwise.Games.BaoPoQiQiu.Play;

namespace Vornwise.Tests.Games.BaoPoQiQiu;

/// <summary>The balloon game's words for its tests.</summary>
internal static class BalloonGame
{
    public const string Name = "BaoPoQiQiu";
    public const float SettleSeconds = 6;

    /// <summary>The play view, once the round's balloons have gathered under the awning.</summary>
    public static ExplodeBallonView SettledView(this TestApp app)
    {
        app.Advance(SettleSeconds);
        return (ExplodeBallonView)app.Question;
    }

    public static Ballon WrongOne(this ExplodeBallonView view) => view.ballons.First(balloon => !view.IsRight(balloon));

    /// <summary>Balloons take no hits, so they are tapped by their place.</summary>
    public static void TapBalloon(this TestApp app, Ballon balloon) => app.TapAt(balloon.picture.WorldPosition);
}
