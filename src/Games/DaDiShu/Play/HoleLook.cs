namespace Vornwise.Games.DaDiShu.Play;

/// <summary>One kind of hole: its picture, the near rim that is drawn over the mole, and where its mouth is.</summary>
public sealed record HoleLook(Sprite Pit, Sprite Rim, Vector2 Mouth);
