/*
 * Reads the IL of each method and constructor declared in an assembly and lists the calls as
 * caller and callee pairs. ArgumentsOf runs over that list until no further forwarding method
 * turns up, collecting the closed types on the way. CalleesOf gives the same decoded calls for a
 * single method.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Parvel.Game.Tests.Protocol.Outgoing;

/// <summary>
/// Finds in an assembly's code every type with which a generic method is called, following the generic methods that
/// hand their own type parameter on to it, so that a new caller is seen without anyone listing it.
/// </summary>
internal static class GenericCalls
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>
    /// Keyed by the opcode's signed 16-bit value, so a two-byte code such as FE 01 is found under
    /// -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IReadOnlySet<Type> ArgumentsOf(MethodInfo definition, Assembly assembly)
    {
        var calls = assembly
            .GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .SelectMany(Calls)
            .ToList();
        // Maps each generic method being followed to the position of the type parameter that
        // matters; for the definition that is its first.
        var forwarders = new Dictionary<MethodInfo, int> { [definition] = 0 };
        var found = new HashSet<Type>();
        // A forwarder may be listed after its own callers, so the list is walked again whenever
        // one was added. TryAdd accepts a method once, which ends the loop.
        for (var grown = true; grown; )
        {
            grown = false;
            foreach (var (caller, callee) in calls)
            {
                if (!callee.IsGenericMethod || !forwarders.TryGetValue(callee.GetGenericMethodDefinition(), out var at))
                    continue;

                var argument = callee.GetGenericArguments()[at];
                // A closed type is a result, and a caller's own type parameter makes that caller a
                // forwarder. Anything else still open, such as a list of T, cannot be followed and
                // throws.
                if (!argument.ContainsGenericParameters)
                    found.Add(argument);
                else if (argument.IsGenericMethodParameter && caller is MethodInfo { IsGenericMethodDefinition: true })
                    grown |= forwarders.TryAdd((MethodInfo)caller, argument.GenericParameterPosition);
                else
                    throw new InvalidOperationException($"{caller.DeclaringType}.{caller.Name} calls with {argument}");
            }
        }
        return found;
    }

    /// <summary>The methods that a method's code calls, in the order of its code.</summary>
    public static IEnumerable<MethodInfo> CalleesOf(MethodBase method) => Calls(method).Select(call => call.Callee);

    private static List<(MethodBase Caller, MethodInfo Callee)> Calls(MethodBase method)
    {
        var calls = new List<(MethodBase, MethodInfo)>();
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            return calls;

        // Tokens inside generic code resolve only with these arguments as context.
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length; )
        {
            var value = (short)il[at++];
            if (value == 0xFE)
                value = unchecked((short)(0xFE00 | il[at++]));
            var code = Codes[value];
            // Constructors share this operand type but are not MethodInfo, so they drop out.
            if (
                code.OperandType == OperandType.InlineMethod
                && method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments)
                    is MethodInfo callee
            )
                calls.Add((method, callee));
            at += OperandSize(code.OperandType, il, at);
        }
        return calls;
    }

    /// <summary>
    /// A wrong size would make the next operand byte read as an opcode. A switch holds a count and
    /// that many 4-byte targets: 3 targets take 16 bytes.
    /// </summary>
    private static int OperandSize(OperandType type, byte[] il, int at) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
            _ => 4,
        };
}
