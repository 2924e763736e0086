namespace Vornwise.DevTests.Generics;

/// <summary>Anything with a level, to compare through one interface.</summary>
public interface IRole
{
    int level { get; set; }
}
