using Vornwise.Games.ChaoJiTanTiao.Data;
using Vornwise.Games.ChaoJiTanTiao.Play;

namespace Vornwise.Tests.Games.ChaoJiTanTiao;

/// <summary>The jump game's words for its tests: holding for a jump, and waiting for it to come down.</summary>
internal static class JumpGame
{
    public const string Name = "ChaoJiTanTiao";

    /// <summary>Long enough for any jump to land or fall, and for a lost heart to be over.</summary>
    public const float SettleSeconds = 3.5f;

    /// <summary>A hold is counted from the frame of the press to the frame of the release.</summary>
    public const float FrameSeconds = TestApp.FrameSeconds;

    public static readonly Vector2 Field = new(300, -200);

    extension(TestApp app)
    {
        public ChaoJiTanTiaoModel Model => (ChaoJiTanTiaoModel)app.Host.model;

        public ChaoJiTanTiaoGameView Run => (ChaoJiTanTiaoGameView)app.Question;

        public PlayerJump Jumper => app.Run.playerJump;

        public ChaoJiTanTiaoUserTimuData Record => app.Model.userData.GetUserTimuData(app.Model.curLevel, 0)!;

        /// <summary>Holds the play field for so long as the jumper counts it, and lets go.</summary>
        public void Hold(float hold) => app.HoldAt(Field, hold - FrameSeconds);

        /// <summary>Holds, lets go, and waits until all is still again.</summary>
        public void Jump(float hold)
        {
            app.Hold(hold);
            app.Advance(SettleSeconds);
        }

        /// <summary>Jumps to the middle of the next pillar.</summary>
        public void JumpWell() => app.Jump(ChaoJiTanTiaoBot.HoldFor(app.Jumper, app.Run.PillarAt(app.Jumper.thisZhuzi.zhuziIndex + 1)!));

        /// <summary>Holds too long until the last heart is gone.</summary>
        public void LoseAllHearts()
        {
            while (!app.Run.isGameover)
                app.Jump(Leap.MaxDownTime + 0.05f);
        }
    }
}
