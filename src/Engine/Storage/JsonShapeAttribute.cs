namespace Vornwise.Engine.Storage;

/// <summary>Names the <see cref="JsonShape{T}"/> that reads and writes this type.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class JsonShapeAttribute(Type shape) : Attribute
{
    public Type Shape { get; } = shape;
}
