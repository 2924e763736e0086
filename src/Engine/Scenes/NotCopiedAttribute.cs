namespace Vornwise.Engine.Scenes;

/// <summary>Marks a component's field that belongs to one instance alone: in a copy it is null, false or 0.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
