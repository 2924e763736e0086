using Vornwise.Games.ChaoRenLaiLe.Data;
using Vornwise.Games.ChaoRenLaiLe.Play;

namespace Vornwise.Tests.Games.ChaoRenLaiLe;

/// <summary>Boards and command queues written as text.</summary>
internal static class CommandGame
{
    public const string Name = "ChaoRenLaiLe";

    /// <summary>Rows of Hero, Target, Food, Distractor and Monster; ^ > + bar the top edge, the right, both.</summary>
    public static ChaoRenLaiLeRoundData Parse(string board)
    {
        var rows = board.Split(' ');
        var round = ChaoRenLaiLeRoundData.Empty(rows.Length, rows[0].Length);
        var cells = string.Concat(rows);
        (round.heroIndex, round.targetIndex, round.rewardIndex) =
            (cells.IndexOf('H'), cells.IndexOf('T'), cells.IndexOf('F'));
        foreach (var (cell, window) in cells.Zip(round.windowsInfos))
        {
            List<int> codes = cell switch { '^' => [0], '>' => [2], '+' => [2, 1], 'M' => [6], _ => [] };
            codes.ForEach(window.AddObstaclePos);
            if (cell == 'D')
                window.AddHinder(1);
        }

        return round;
    }

    /// <summary>Starts a question on a board of the test's own, and waits for the hero to land.</summary>
    public static ChaoRenLaiLeGameView Open(this TestApp app, string board)
    {
        app.Host.InitGameData(app.Host.level, app.Host.timuIndex, new ChaoRenLaiLeLevelData { datas = [Parse(board)] });
        app.WaitForHero();
        return app.View;
    }

    extension(TestApp app)
    {
        public ChaoRenLaiLeGameView View => (ChaoRenLaiLeGameView)app.Question;

        public void WaitForHero() =>
            app.AdvanceUntil(() =>
                app.View is { OKbutton: { Enabled: true, Interactable: true }, clearbutton.Interactable: true });

        /// <summary>Taps the command buttons by their initials, U D L R G.</summary>
        public void Queue(string commands)
        {
            foreach (var initial in commands)
                app.Tap(app.View.commandButtons["UDLRG".IndexOf(initial)]);
        }

        /// <summary>Queues and runs the commands, until the question is won or something can be pressed again.</summary>
        public void Run(string commands)
        {
            app.Queue(commands);
            app.Tap(app.View.OKbutton);
            app.AdvanceUntil(() => app.View.HasResult || app.View.OKbutton.Interactable);
        }
    }
}
