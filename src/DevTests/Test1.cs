namespace Vornwise.DevTests;

/// <summary>Tries a fill bar on the keys A and D, and an impulse on a body.</summary>
public sealed class Test1 : Component
{
    private const int Most = 10;
    private static readonly Vector2 Push = new(2, 9);

    public Image image = null!;
    public int a;

    /// <summary>For a button of the scene.</summary>
    public void AddLi() => Get<RigidBody>()!.AddImpulse(Push);

    public void InitData(int max, int count) => image.FillAmount = (float)count / max;

    protected override void OnFrame()
    {
        var input = Stage.Current.Input;
        if (input.WentDown(Key.A))
        {
            a = Math.Max(0, a - 1);
            InitData(Most, a);
        }

        if (input.WentDown(Key.D))
        {
            a = Math.Min(Most, a + 1);
            InitData(Most, a);
        }
    }
}
