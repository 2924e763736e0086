namespace Vornwise.DevTests.Generics;

/// <summary>A role with a level and nothing else.</summary>
public sealed class MyMonster : IRole
{
    public int level { get; set; }
}
