using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using RagamKata.App;

namespace RagamKata.Tests.App;

/// <summary>
/// Each game's rules, the code in its <c>Rules/</c> folder, are plain logic: they reach no node or component, no clock,
/// routine or tween, no scene and none of the run's services. What they need of the run (a logger, a random source) is
/// handed to them. The compiled code is read, with its debug information telling which file each method was written in.
/// </summary>
public sealed class RulesTests
{
    private static readonly Type[] RunTypes =
    [
        typeof(Ambient), typeof(AppRun), typeof(FrameClock), typeof(Routine), typeof(SceneDirector), typeof(Stage),
        typeof(Tween), typeof(Tweens), typeof(PreferenceFronts),
    ];

    private static readonly Dictionary<ushort, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value);

    public static TheoryData<string> Games =>
        [.. RagamKataApp.Games.Select(game => game.GetType().Assembly.GetName().Name!).Distinct()];

    [Theory]
    [MemberData(nameof(Games))]
    public void NoRuleReachesANodeTheClockTheScenesOrTheRunsServices(string game)
    {
        var assembly = Assembly.Load(game);
        var reached = RulesMethods(assembly)
            .SelectMany(method => Reached(method).Where(IsOfTheRun).Select(type => $"{Describe(method)} reaches {type.Name}"))
            .Distinct()
            .ToList();

        Assert.True(reached.Count == 0, string.Join("\n", reached));
    }

    [Fact]
    public void ACallToTheScenesFromARuleIsFound()
    {
        var method =
            typeof(RulesTests).GetMethod(nameof(StartsAWorkerOnTheScenes), BindingFlags.NonPublic | BindingFlags.Static)!;

        Assert.Contains(typeof(SceneDirector), Reached(method));
        Assert.Contains(Reached(method), IsOfTheRun);
    }

    private static void StartsAWorkerOnTheScenes() => Scenes.Root.Add(new Node("worker"));

    private static bool IsOfTheRun(Type type) =>
        RunTypes.Contains(type) || typeof(Node).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type);

    private static string Describe(MethodBase method) => $"{method.DeclaringType?.FullName}.{method.Name}";

    /// <summary>The methods and constructors whose code was written in a <c>Rules/</c> folder, lambdas among them.</summary>
    private static List<MethodBase> RulesMethods(Assembly assembly)
    {
        using var stream = File.OpenRead(Path.ChangeExtension(assembly.Location, ".pdb"));
        using var provider = MetadataReaderProvider.FromPortablePdbStream(stream);
        var pdb = provider.GetMetadataReader();
        var methods = new List<MethodBase>();
        foreach (var handle in pdb.MethodDebugInformation)
        {
            var written = pdb.GetMethodDebugInformation(handle).GetSequencePoints()
                .Select(point => pdb.GetString(pdb.GetDocument(point.Document).Name).Replace('\\', '/'));
            if (written.Any(path => path.Contains("/Rules/", StringComparison.Ordinal)))
                methods.Add(assembly.ManifestModule.ResolveMethod(MetadataTokens.GetToken(handle.ToDefinitionHandle()))!);
        }

        Assert.NotEmpty(methods);
        return methods;
    }

    /// <summary>
    /// The types that a method names: in its signature, its locals and its class's fields and base, and in every member
    /// and type its code uses, with their own signatures, element types and type arguments.
    /// </summary>
    private static HashSet<Type> Reached(MethodBase method)
    {
        var types = new HashSet<Type>();
        var owner = method.DeclaringType!;
        Add(owner.BaseType);
        foreach (var field in owner.GetFields(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
            | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            Add(field.FieldType);
        AddSignature(method);
        var body = method.GetMethodBody();
        foreach (var local in body?.LocalVariables ?? [])
            Add(local.LocalType);

        var module = method.Module;
        Type[] typeArguments = owner.IsGenericType ? owner.GetGenericArguments() : [],
            methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        foreach (var token in Tokens(body?.GetILAsByteArray() ?? []))
        {
            switch (module.ResolveMember(token, typeArguments, methodArguments))
            {
                case Type type:
                    Add(type);
                    break;
                case FieldInfo field:
                    Add(field.DeclaringType);
                    Add(field.FieldType);
                    break;
                case MethodBase used:
                    Add(used.DeclaringType);
                    AddSignature(used);
                    break;
            }
        }

        return types;

        void AddSignature(MethodBase used)
        {
            if (used is MethodInfo info)
                Add(info.ReturnType);
            foreach (var parameter in used.GetParameters())
                Add(parameter.ParameterType);
            foreach (var argument in used.IsGenericMethod ? used.GetGenericArguments() : [])
                Add(argument);
        }

        void Add(Type? type)
        {
            if (type is null || type.IsGenericParameter || !types.Add(type))
                return;
            Add(type.GetElementType());
            foreach (var argument in type.IsGenericType ? type.GetGenericArguments() : [])
                Add(argument);
        }
    }

    /// <summary>The tokens of the members, types and fields that a method's code names.</summary>
    private static IEnumerable<int> Tokens(byte[] code)
    {
        for (var at = 0; at < code.Length;)
        {
            var op = OpCodesByValue[code[at] == 0xFE ? (ushort)(0xFE00 | code[at + 1]) : code[at]];
            at += op.Size;
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField
                or OperandType.InlineType or OperandType.InlineTok)
                yield return BitConverter.ToInt32(code, at);
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
