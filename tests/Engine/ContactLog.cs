namespace Vornwise.Tests.Engine;

/// <summary>Writes down what its object meets: "+name" for an enter, "-name" for an exit, "!name" for a collision.</summary>
internal sealed class ContactLog : Component, IContactHandler
{
    private readonly List<string> heard = [];

    public void OnTriggerEnter(Collider other) => heard.Add("+" + other.Object.Name);

    public void OnTriggerExit(Collider other) => heard.Add("-" + other.Object.Name);

    public void OnCollisionEnter(Collider other) => heard.Add("!" + other.Object.Name);

    /// <summary>What was heard since the last time.</summary>
    public string Take()
    {
        var text = string.Join(' ', heard);
        heard.Clear();
        return text;
    }
}
