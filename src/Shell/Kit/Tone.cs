namespace Vornwise.Shell.Kit;

/// <summary>The colours that buttons come in. Green goes on, orange is ordinary, grey is out of reach.</summary>
public enum Tone
{
    Orange,
    Yellow,
    Red,
    Green,
    Sky,
    Violet,
    Paper,
    Grey,
}
