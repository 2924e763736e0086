/*
 * Writes what happens to a scene object into a list the test owns, which several spies may share
 * to show the order among objects. OnFrame and OnDestroy write nothing themselves but run the
 * action a test has set, if there is one.
 */
namespace Vornwise.Tests.Engine;

/// <summary>A component that notes every hook and pointer event, as "name:event".</summary>
internal sealed class Spy(List<string> notes) : Component, IPressHandler, IHoverHandler
{
    public Action? EachFrame { get; set; }

    public Action? WhenDestroyed { get; set; }

    public void Note(string what) => notes.Add($"{Object.Name}:{what}");

    public void OnPress(PointerEvent e) => Note("press");

    public void OnRelease(PointerEvent e) => Note("release");

    public void OnClick(PointerEvent e) => Note("click");

    public void OnPointerEnter(PointerEvent e) => Note("enter");

    public void OnPointerExit(PointerEvent e) => Note("exit");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDestroy() => WhenDestroyed?.Invoke();
}
