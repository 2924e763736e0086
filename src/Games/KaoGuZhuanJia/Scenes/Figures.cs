namespace Vornwise.Games.KaoGuZhuanJia.Scenes;

/// <summary>The dig game's figures and their animations.</summary>
public static class Figures
{
    public static readonly FigureData Miner = new("KaoGuZhuanJia/miner",
        new Clip("idle", 1.6f,
            Part("body").Squash(1, 1.02f, 1, 1.02f, 1),
            Part("head").Turn(0, 3, 0, -3, 0),
            Blink(at: 0.8f)),
        new Clip("work", 0.6f,
            Part("arm").Turn(0, -40, 0),
            Part("body").Turn(0, -4, 0),
            Part("head").Y(0, -4, 0)),
        new Clip("right", 0.8f,
            Part("body").Squash(1, 1.12f, 0.95f, 1),
            Part("arm").Turn(0, 70, 60, 0),
            Part("smile").Scale(1, 1.3f, 1)),
        new Clip("error", 0.8f,
            Part("head").Turn(0, -10, 10, -6, 0),
            Part("brows").Y(0, -6, -6, 0)),
        new Clip("cheer", 0.7f,
            Whole.Y(0, 30, 0),
            Part("arm").Turn(0, 120, 100, 0),
            Part("smile").Scale(1, 1.3f, 1)));
}
