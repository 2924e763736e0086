namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>The radar ring on the car (che zai leida). The flashing of the pit ahead is the cells' work.</summary>
public sealed class Chezaileida : Component, IContactHandler;
