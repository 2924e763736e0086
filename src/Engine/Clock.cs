namespace Vornwise.Engine;

/// <summary>The two times of a run: game time, which pauses, and unscaled time, which is real.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A stall must not make the game jump.</summary>
    private const float LongestGameFrame = 0.1f;

    private double physicsTime;

    /// <summary>The speed of game time; 0 is a pause.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }

    /// <summary>How far game time is past the last physics step, from 0 to 1.</summary>
    internal float ShareOfPhysicsStep => (float)(Now - physicsTime) / PhysicsStep;

    public float DeltaOf(bool unscaled) => unscaled ? UnscaledDelta : Delta;

    internal void BeginFrame() => Frame++;

    internal void Advance(float realSeconds)
    {
        UnscaledDelta = realSeconds;
        Delta = Math.Min(realSeconds, LongestGameFrame) * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (Now - physicsTime < PhysicsStep)
            return false;

        physicsTime += PhysicsStep;
        return true;
    }
}
