using Vornwise.Desktop;

namespace Vornwise.Autoplay;

/// <summary>The program's own types, for the checks that must not depend on anybody keeping a list.</summary>
public static class ProgramTypes
{
    public static Type[] All { get; } =
    [
        .. Modules.All().Select(module => module.GetType()).Concat([typeof(Stage), typeof(EventManager)])
            .Select(type => type.Assembly).Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters),
    ];
}
