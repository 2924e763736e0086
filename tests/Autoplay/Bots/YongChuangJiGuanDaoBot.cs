using Vornwise.Games.YongChuangJiGuanDao.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Plays the lane runner: once a board has come to rest, it looks a moment and taps the odd picture.</summary>
public sealed class YongChuangJiGuanDaoBot : Bot
{
    private const float ReactionSeconds = 0.6f;

    public override string Game => "YongChuangJiGuanDao";

    /// <summary>The points of a run add up, with a bonus for keeping every heart.</summary>
    public override int? FullMarks => null;

    public override void Act(TestApp app)
    {
        if (RightPicture(app) is null)
            return;

        app.Advance(ReactionSeconds);
        if (RightPicture(app) is { } picture)
            app.Tap(picture);
    }

    private static YongChuangJiGuanDaoOption? RightPicture(TestApp app)
    {
        if (app.Question is not YongChuangJiGuanDaoGameView { HasResult: false, tiBanController: { isAnswered: false } board })
            return null;
        if (board.Object.IsDying || MathF.Abs(board.Object.Position.Y) > 1)
            return null;
        return board.options.Find(option => option.Live() is { isRight: true } && app.CanTap(option));
    }
}
