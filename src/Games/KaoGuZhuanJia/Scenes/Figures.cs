/*
 * Describes the figures as data: a picture and named clips, each with a length and the key values
 * of its parts. Two private builders give the miners one set of clips and the animals another, so
 * figures of a kind differ only by picture. Clips are chosen by name, so the names in KuangGong
 * and AnimalScene must match those here.
 */
namespace Vornwise.Games.KaoGuZhuanJia.Scenes;

/// <summary>The dig game's figures and their animations.</summary>
public static class Figures
{
    /// <summary>The miners, each of the same parts: a boy in a hard hat, and a girl in a sun hat.</summary>
    public static readonly FigureData[] Miners = [Worker("KaoGuZhuanJia/miner"), Worker("KaoGuZhuanJia/miner2")];

    /// <summary>
    /// Each track ends on the value it began with, so the looped clips repeat without a jump and
    /// the single ones lead back to idle from rest.
    /// </summary>
    private static FigureData Worker(string picture) => new(picture,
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

    public static readonly FigureData Rabbit = Walker("KaoGuZhuanJia/rabbit");

    public static readonly FigureData Turtle = Walker("KaoGuZhuanJia/turtle");

    /// <summary>
    /// Keys here pair a time with a value. Burst and smoke both reach zero alpha at 0.6, the clip's
    /// end, so neither stays in view.
    /// </summary>
    public static readonly FigureData Explosion = new("KaoGuZhuanJia/boom",
        new Clip("animation", 0.6f,
            Part("burst").Alpha((0, 0), (0.05f, 1), (0.4f, 1), (0.6f, 0)).Scale((0, 0.3f), (0.25f, 1.15f), (0.6f, 1.3f)),
            Part("smoke").Alpha((0.1f, 0), (0.25f, 0.9f), (0.6f, 0)).Scale((0.1f, 0.6f), (0.6f, 1.4f))));

    /// <summary>
    /// In one walk cycle the body rises twice while the legs swing once each way, which gives a bob
    /// for each step.
    /// </summary>
    private static FigureData Walker(string picture) => new(picture,
        new Clip("walk", 0.6f,
            Part("body").Y(0, 6, 0, 6, 0),
            Part("legs").Turn(0, 8, 0, -8, 0),
            Part("box").Turn(0, 2, 0, -2, 0),
            Blink(at: 0.3f)),
        new Clip("happy", 0.5f,
            Whole.Y(0, 24, 0),
            Part("box").Scale(1, 1.12f, 1)),
        new Clip("shake", 0.5f,
            Whole.Turn(0, -8, 8, -6, 0)));
}
