using Vornwise.Games.ChaoJiTanTiao.Data;
using Vornwise.Games.ChaoJiTanTiao.Play;

namespace Vornwise.Tests.Games.ChaoJiTanTiao;

/// <summary>The jump game's words for its tests: holding for a jump, and waiting for it to come down.</summary>
internal static class JumpGame
{
    public const string Name = "ChaoJiTanTiao";

    /// <summary>Long enough for any jump to land or fall and for a lost heart to be over.</summary>
    public const float SettleSeconds = 3.5f;

    extension(TestApp app)
    {
        public ChaoJiTanTiaoModel Model => (ChaoJiTanTiaoModel)app.Host.model;

        public ChaoJiTanTiaoGameView Run => (ChaoJiTanTiaoGameView)app.Question;

        public PlayerJump Jumper => app.Run.playerJump;

        /// <summary>Holds the play field for so long, lets go, and waits until all is still again.</summary>
        public void Jump(float hold)
        {
            app.HoldAt(new Vector2(300, -200), hold);
            app.Advance(SettleSeconds);
        }

        /// <summary>The hold that lands the jumper in the middle of the next pillar.</summary>
        public float HoldToNext()
        {
            var (from, to) = (app.Jumper.thisZhuzi, app.Run.PillarAt(app.Jumper.thisZhuzi.zhuziIndex + 1)!);
            var distance = to.X - from.X - app.Jumper.Object.AnchoredPosition.X;
            return MathF.Sqrt(distance / Leap.Range(1));
        }
    }
}
