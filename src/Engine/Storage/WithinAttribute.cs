namespace Vornwise.Engine.Storage;

/// <summary>
/// The range of a stored number: a lenient read brings a value outside it to the nearer end and says so in the log, and a
/// strict read refuses it. On a class, it names an inherited field whose range differs there.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class, AllowMultiple = true)]
public sealed class WithinAttribute : Attribute
{
    public WithinAttribute(long least, long most) => (Least, Most) = (least, most);

    public WithinAttribute(string fieldName, long least, long most) => (FieldName, Least, Most) = (fieldName, least, most);

    /// <summary>Null when the attribute stands on the field itself.</summary>
    public string? FieldName { get; }

    public long Least { get; }

    public long Most { get; }
}
