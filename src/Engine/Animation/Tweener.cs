/*
 * Holds a stage's tweens in one list, steps them in Advance and then drops those no longer active.
 * Overtake marks begun tweens whose property a later one covers. Count and Of skip inactive
 * tweens, since these stay listed until the next Advance ends.
 */
namespace Vornwise.Engine.Animation;

/// <summary>Advances the tweens of a stage, in the order in which they were made.</summary>
internal sealed class Tweener
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count(tween => tween.IsActive);

    public void Add(Tween tween) => tweens.Add(tween);

    public Tween[] Of(Node target) => [.. tweens.Where(tween => tween.IsActive && tween.Target.Object == target.Object)];

    public void Overtake(Tween later)
    {
        if (later.Property == TweenedProperty.None)
            return;

        foreach (var other in tweens)
        {
            // Only a tween covered in full is overtaken: Position (3) overtakes X (1), as 1 & ~3
            // is 0, but X leaves Position running, as 3 & ~1 is 2.
            if (other != later && other.HasBegun && other.Property != TweenedProperty.None
                && (other.Property & ~later.Property) == 0 && other.Target.Object == later.Target.Object)
            {
                other.IsOvertaken = true;
            }
        }
    }

    public void Advance(Clock clock)
    {
        // The count is taken first, so a tween added during a step waits for the next Advance.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(clock);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Stage.Current.Report(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
