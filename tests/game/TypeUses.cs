using System.Reflection;
using System.Reflection.Emit;

namespace Yardbird.Tests.Game;

/// <summary>
/// Which types each type of a compiled assembly uses: what it derives from, what its fields, signatures and locals are
/// made of, and every type, field and method that its code names. A nested type, a lambda's closure or a routine's
/// state machine speaks for the type around it. Constants are copied into the code that reads them, so those go
/// unseen.
/// </summary>
public static class TypeUses
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>The kinds of operand that name a field, a method or a type by its token.</summary>
    private static readonly HashSet<OperandType> Tokens =
    [
        OperandType.InlineField,
        OperandType.InlineMethod,
        OperandType.InlineType,
        OperandType.InlineTok,
    ];

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Each pair of the assembly's outermost types in which the first uses the second.</summary>
    public static IReadOnlySet<(Type User, Type Used)> Of(Assembly assembly)
    {
        var uses = new HashSet<(Type, Type)>();
        foreach (var type in assembly.GetTypes())
        {
            var user = Outermost(type);
            foreach (var used in UsedBy(type))
                if (used.Assembly == assembly && Outermost(used) != user)
                    uses.Add((user, Outermost(used)));
        }
        return uses;
    }

    public static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    private static IEnumerable<Type> UsedBy(Type type)
    {
        var named = new List<Type?> { type.BaseType };
        named.AddRange(type.GetInterfaces());
        named.AddRange(type.GetFields(Declared).Select(field => field.FieldType));
        named.AddRange(type.GetProperties(Declared).Select(property => property.PropertyType));
        named.AddRange(type.GetEvents(Declared).Select(happening => happening.EventHandlerType));
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            named.AddRange(UsedBy(type, method));
        return named.OfType<Type>().SelectMany(Unwrapped);
    }

    private static IEnumerable<Type?> UsedBy(Type type, MethodBase method)
    {
        if (method is MethodInfo { ReturnType: var returned })
            yield return returned;
        foreach (var parameter in method.GetParameters())
            yield return parameter.ParameterType;
        if (method.GetMethodBody() is not { } body)
            yield break;
        foreach (var local in body.LocalVariables)
            yield return local.LocalType;
        var typeArguments = type.IsGenericType ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (var token in TokensIn(body.GetILAsByteArray()!))
        foreach (var named in Named(type.Module.ResolveMember(token, typeArguments, methodArguments)))
            yield return named;
    }

    private static IEnumerable<Type?> Named(MemberInfo? member)
    {
        if (member is Type type)
        {
            yield return type;
            yield break;
        }
        yield return member?.DeclaringType;
        if (member is MethodInfo { IsGenericMethod: true } method)
            foreach (var argument in method.GetGenericArguments())
                yield return argument;
    }

    /// <summary>Steps through the code one instruction at a time, and gives the tokens of what it names.</summary>
    private static IEnumerable<int> TokensIn(byte[] code)
    {
        for (var at = 0; at < code.Length; )
        {
            var value = (short)code[at++];
            if (value == OpCodes.Prefix1.Value)
                value = (short)(value << 8 | code[at++]);
            var operand = Codes[value].OperandType;
            if (Tokens.Contains(operand))
                yield return BitConverter.ToInt32(code, at);
            at += OperandSize(operand, code, at);
        }
    }

    private static int OperandSize(OperandType operand, byte[] code, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => sizeof(int) * (1 + BitConverter.ToInt32(code, at)),
            _ => 4,
        };

    /// <summary>What an array, a reference or a generic type is made of, and the type itself.</summary>
    private static IEnumerable<Type> Unwrapped(Type type)
    {
        if (type.HasElementType)
            return Unwrapped(type.GetElementType()!);
        if (type.IsGenericParameter)
            return [];
        if (!type.IsConstructedGenericType)
            return [type];
        return type.GetGenericArguments().SelectMany(Unwrapped).Append(type.GetGenericTypeDefinition());
    }
}
