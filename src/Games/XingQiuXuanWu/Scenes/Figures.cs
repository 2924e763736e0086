/*
 * Builds the animation data for the hopping game's characters once, as static values that the
 * scenes share. Each figure pairs a picture name with clips, and each clip has a name, a length in
 * seconds and movements for named parts. Scenes choose a clip by its name as a string, as Findings
 * does with "idle1" and "jump", so renaming a clip here means changing those callers too. Keys
 * written as pairs are (time, value), with times inside the clip's length.
 */
namespace Vornwise.Games.XingQiuXuanWu.Scenes;

/// <summary>The hopping game's figures: the two kinds of ball, the chain ball and the hero.</summary>
public static class Figures
{
    /// <summary>The balls of levels 1 and 2, which are round planets.</summary>
    public static readonly FigureData Planet = Ball("XingQiuXuanWu/ball1");

    /// <summary>The balls of levels 3 and 4, which wear rings.</summary>
    public static readonly FigureData Ringed = Ball("XingQiuXuanWu/ball2");

    /// <summary>The chain ball (liantiaoqiu), a springy sun that bounces the hero on by itself.</summary>
    public static readonly FigureData Chain = new("XingQiuXuanWu/chain",
        new Clip("idle1", 0.8f,
            Part("spring").Squash(1, 0.86f, 1.08f, 0.97f, 1),
            Part("rays").Turn(0, -22, -45).Scale(1, 1.12f, 1).Eased(Ease.Linear)));

    /// <summary>
    /// In "jump" height and width move against each other: 0.82 by 1.12 at the start, 1.18 by 0.88
    /// at 0.08 s. "sad" hides the smile, shows the frown and ends in a drooping pose, with the arms
    /// still turned by 20, not back at rest.
    /// </summary>
    public static readonly FigureData Hero = new("XingQiuXuanWu/hero",
        new Clip("idle1", 1.6f,
            Part("torso").ScaleY(1, 1.03f, 1),
            Part("head").Y(0, 3, 0).Turn(0, 3, 0, -3, 0),
            Part("armL").Turn(0, -6, 0),
            Part("armR").Turn(0, 6, 0),
            Part("antenna").Turn(0, 12, 0, -12, 0),
            Blink(at: 0.9f)),
        new Clip("jump", 0.4f,
            Part("body").ScaleY((0, 0.82f), (0.08f, 1.18f), (0.3f, 1.05f), (0.4f, 0.9f)).ScaleX((0, 1.12f), (0.08f, 0.88f), (0.3f, 0.97f), (0.4f, 1.07f)),
            Part("legs").ScaleY((0, 1), (0.1f, 0.8f), (0.4f, 1)),
            Part("armL").Turn((0, 0), (0.1f, -70), (0.35f, -20)),
            Part("armR").Turn((0, 0), (0.1f, 70), (0.35f, 20)),
            Part("antenna").Turn((0, 0), (0.12f, -25), (0.3f, 15), (0.4f, 0))),
        new Clip("sad", 1.2f,
            Part("head").Y((0, 0), (0.3f, -10), (1.2f, -8)).Turn((0, 0), (0.3f, -8), (0.7f, -4), (1.2f, -6)),
            Part("body").ScaleY((0, 1), (0.25f, 0.9f), (0.5f, 0.96f), (1.2f, 0.95f)),
            Part("armL").Turn((0, 0), (0.3f, 20)),
            Part("armR").Turn((0, 0), (0.3f, -20)),
            Part("smile").Alpha(0),
            Part("frown").Alpha(1),
            Part("tear").Alpha((0.2f, 0), (0.35f, 1), (1, 1), (1.2f, 0)).Y((0.3f, 0), (1.1f, -20)),
            Part("antenna").Turn((0, 0), (0.3f, 30), (1.2f, 24))),
        new Clip("idle3", 1f,
            Part("body").Squash(1, 0.9f, 1.1f, 1),
            Part("armL").Turn(0, -110, -80, -110, 0),
            Part("armR").Turn(0, 110, 80, 110, 0),
            Part("head").Turn(0, 6, 0, -6, 0),
            Part("sparkles").Alpha(1).Scale(0.8f, 1.1f, 0.8f).Turn(0, 20)));

    /// <summary>
    /// Both kinds of ball get their clips here, so a change moves both. "idle1" ends on its
    /// starting values, while "idle2" starts squashed, 0.88 high and 1.08 wide, and settles to 1 at
    /// 0.9 s, the clip's end.
    /// </summary>
    private static FigureData Ball(string picture) => new(picture,
        new Clip("idle1", 1.2f,
            Part("body").Y(0, 8, -3, 0).Scale(1, 1.04f, 0.99f, 1),
            Part("orbit").Turn(0, 10, -4, 0)),
        new Clip("idle2", 0.9f,
            Part("body").ScaleY((0, 0.88f), (0.18f, 1.06f), (0.36f, 0.98f), (0.9f, 1)).ScaleX((0, 1.08f), (0.18f, 0.96f), (0.36f, 1.01f), (0.9f, 1)),
            Part("orbit").Turn(0, 12, 0)));
}
