namespace Vornwise.Engine.Storage;

/// <summary>Gives a field that a record inherits another key in JSON. It keeps its place among the keys.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class StoredAsAttribute(string fieldName, string key) : Attribute
{
    public string FieldName => fieldName;

    public string Key => key;
}
