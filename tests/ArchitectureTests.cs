/*
 * Checks by reflection that the layering of the projects holds. For each project in Layers the
 * theory first compares the assembly's references with the allowed ones, then walks its types:
 * NamesIn collects the types in declarations and signatures, and NamesInCode decodes each method's
 * IL for the members and strings it uses. GameOf maps a type to its game and GameNamedBy does so
 * for a string, both giving null when there is none. A name is a fault when its game differs from
 * that of the type using it. The fact ties the namespaces to the registered game modules.
 */
using System.Reflection;
using System.Reflection.Emit;
using Vornwise.Desktop;

namespace Vornwise.Tests;

/// <summary>
/// What keeps the projects apart: each names only those beneath it, the shared ones name no game, and no game names
/// another, neither by a type nor by the name of its pictures and sounds.
/// </summary>
public sealed class ArchitectureTests
{
    private const string Games = "Vornwise.Games";

    /// <summary>From the bottom up, each with the projects it may name.</summary>
    private static readonly (string Name, string[] Beneath)[] Layers =
    [
        ("Vornwise.Engine", []),
        ("Vornwise.Framework", ["Vornwise.Engine"]),
        ("Vornwise.Shell", ["Vornwise.Engine", "Vornwise.Framework"]),
        ("Vornwise.Game", ["Vornwise.Engine", "Vornwise.Framework", "Vornwise.Shell"]),
        (Games, ["Vornwise.Engine", "Vornwise.Framework", "Vornwise.Shell", "Vornwise.Game"]),
    ];

    /// <summary>
    /// Keyed by the opcode's signed 16-bit value, which is negative for the two-byte codes: ceq,
    /// 0xFE01, is -511. NamesInCode must build the same key.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The name of each game, as its namespace has it.</summary>
    private static readonly string[] GameNames =
    [
        .. Assembly.Load(Games).GetTypes()
            .Select(type => GameOf(type))
            .OfType<string>()
            .Distinct(),
    ];

    public static TheoryData<string> Projects => [.. Layers.Select(layer => layer.Name)];

    [Theory]
    [MemberData(nameof(Projects))]
    public void A_project_names_only_those_beneath_it_and_a_game_no_other_game(string project)
    {
        var beneath = Layers.Single(layer => layer.Name == project).Beneath;
        var assembly = Assembly.Load(project);
        Assert.All(
            assembly.GetReferencedAssemblies().Where(reference => reference.Name!.StartsWith("Vornwise.")),
            reference => Assert.Contains(reference.Name, beneath));

        // Outside the games own is null, so naming any game is a fault there; inside a game, its
        // own name passes.
        var faults =
            from type in assembly.GetTypes()
            let own = GameOf(type)
            from name in NamesIn(type)
            let other = name.Game
            where other != null && other != own
            select $"{type.FullName} names {name.What}";
        var found = faults.Distinct().ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    /// <summary>
    /// Fails for a game module without types in a namespace of its name, and for a namespace
    /// without a module. The string check leans on this, since it knows the games only by their
    /// namespaces.
    /// </summary>
    [Fact]
    public void Each_game_has_a_namespace_of_its_own_name()
    {
        Assert.Equal(Modules.All().OfType<GameModule>().Select(module => module.Name).Order(), GameNames.Order());
    }

    /// <summary>The game whose namespace holds a type, or null outside the games.</summary>
    private static string? GameOf(Type type)
    {
        while (type.DeclaringType != null)
            type = type.DeclaringType;
        // Vornwise.Games.DaDiShu.Play gives DaDiShu; a type right in Vornwise.Games, or with no
        // namespace, gives null.
        return type.Namespace?.Split('.') is ["Vornwise", "Games", var game, ..] ? game : null;
    }

    /// <summary>The types that a type's declarations and code name, and the games that its strings name.</summary>
    private static IEnumerable<(string? Game, string What)> NamesIn(Type type)
    {
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
            | BindingFlags.Static | BindingFlags.DeclaredOnly;

        IEnumerable<Type> declared =
        [
            .. type.BaseType is { } baseType ? [baseType] : Array.Empty<Type>(),
            .. type.GetInterfaces(),
            .. type.GetCustomAttributesData().Select(attribute => attribute.AttributeType),
            .. type.GetFields(Declared).Select(field => field.FieldType),
            .. type.GetProperties(Declared).Select(property => property.PropertyType),
        ];
        foreach (var named in declared.SelectMany(Unwrap))
            yield return (GameOf(named), named.FullName ?? named.Name);

        // GetMethods omits constructors, so they are added; the static one holds the initialisers
        // of static fields.
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            IEnumerable<Type> signature = method.GetParameters().Select(parameter => parameter.ParameterType);
            if (method is MethodInfo info)
                signature = signature.Append(info.ReturnType);
            foreach (var named in signature.SelectMany(Unwrap))
                yield return (GameOf(named), named.FullName ?? named.Name);
            foreach (var name in NamesInCode(method))
                yield return name;
        }
    }

    private static IEnumerable<(string? Game, string What)> NamesInCode(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;

        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        // The check comes first because GetGenericArguments throws for a constructor. Tokens that
        // mention a type parameter need these arguments to resolve.
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opCode = OpCodesByValue[value];
            at += opCode.Size;
            // Read ahead for every instruction, but used only where the operand is a token or a
            // switch's count. After a closing ret, for one, fewer than four bytes are left, and 0
            // keeps the read inside the array.
            var operand = at + 4 <= code.Length ? BitConverter.ToInt32(code, at) : 0;
            switch (opCode.OperandType)
            {
                case OperandType.InlineString when method.Module.ResolveString(operand) is var text:
                    if (GameNamedBy(text) is { } game)
                        yield return (game, $"\"{text}\"");
                    break;
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok:
                    var member = method.Module.ResolveMember(operand, typeArguments, methodArguments);
                    // A method counts by its declaring type and its own generic arguments, so a
                    // generic Find of a game's view names that game even if Find itself belongs to
                    // none. A field counts by its declaring type.
                    var types = member switch
                    {
                        Type named => Unwrap(named),
                        MethodBase called => Unwrap(called.DeclaringType!).Concat(
                            called.IsGenericMethod ? called.GetGenericArguments().SelectMany(Unwrap) : []),
                        _ => Unwrap(member!.DeclaringType!),
                    };
                    foreach (var named in types)
                        yield return (GameOf(named), $"{named.FullName ?? named.Name} in {method.Name}");
                    break;
            }

            // The step must match the operand's exact size, or the next round would take operand
            // bytes for an opcode. A switch has a count and four bytes for each target, so three
            // targets take 16; the rest, short floats included, take 4.
            at += opCode.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * operand,
                _ => 4,
            };
        }
    }

    /// <summary>A type with the types of its elements and generic arguments.</summary>
    private static IEnumerable<Type> Unwrap(Type type)
    {
        // Arrays, by-refs and pointers are replaced by what they hold. A list of Foo gives the
        // list type and then Foo, at any depth.
        if (type.HasElementType)
            return Unwrap(type.GetElementType()!);
        return type.IsGenericType ? type.GetGenericArguments().SelectMany(Unwrap).Prepend(type) : [type];
    }

    /// <summary>The game whose pictures, sounds or scenes a string names, as in "DaDiShu/marks#tick".</summary>
    private static string? GameNamedBy(string text) => text.Split('/', '#').FirstOrDefault(GameNames.Contains);
}
