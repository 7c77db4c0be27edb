using System.Reflection;
using System.Runtime.CompilerServices;

namespace Qorv.Desktop.Machine;

/// <summary>
/// Compiles the code of some assemblies on a thread of its own, while the player is still in the lobby. Otherwise a room that
/// runs code for the first time stops while the game's thread compiles a hundred methods or more.
/// </summary>
internal static class Warmup
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Begin(IEnumerable<Assembly> assemblies)
    {
        var chosen = assemblies.Distinct().ToList();
        new Thread(() => PrepareAll(chosen)) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Warmup" }.Start();
    }

    /// <summary>
    /// Prepares every method that can be. Generic code is prepared as all classes share it, and for the structures that the
    /// assemblies' own fields and base types give it.
    /// </summary>
    /// <returns>How many methods were prepared.</returns>
    internal static int PrepareAll(IReadOnlyCollection<Assembly> assemblies)
    {
        var types = assemblies.SelectMany(TypesOf).ToList();
        var named = types.SelectMany(NamedBy).Where(type => assemblies.Contains(type.Assembly)).Distinct();
        var prepared = 0;
        foreach (var type in types.Concat(named))
        {
            if (Instantiation(type.IsGenericTypeDefinition ? type.GetGenericArguments() : []) is not { } typeArguments)
                continue;

            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                var methodArguments = Instantiation(method.IsGenericMethodDefinition ? method.GetGenericArguments() : []);
                RuntimeTypeHandle[]? instantiation = methodArguments is null
                    ? null
                    : [.. typeArguments, .. type.GenericTypeArguments.Select(argument => argument.TypeHandle), .. methodArguments];
                if (HasCode(method) && instantiation is not null && Prepare(method, instantiation))
                    prepared++;
            }
        }

        return prepared;
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types.OfType<Type>();
        }
    }

    /// <summary>The closed generic types that a type's fields and base types name, such as a field of a shared number.</summary>
    private static IEnumerable<Type> NamedBy(Type type) =>
        type.GetFields(Declared).Select(field => field.FieldType).Append(type.BaseType)
            .OfType<Type>()
            .Where(named => named.IsConstructedGenericType && !named.ContainsGenericParameters);

    /// <summary>Delegates and interfaces without a body, and calls into native code, have nothing to compile.</summary>
    private static bool HasCode(MethodBase method) =>
        !method.IsAbstract && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.CodeTypeMask | MethodImplAttributes.InternalCall))
            == MethodImplAttributes.IL;

    /// <summary>
    /// A class for each parameter, whose code all classes share: the one that its constraints name, or else object. None when a
    /// parameter must be a structure, or its constraints ask for more than one class can be sure to give.
    /// </summary>
    private static RuntimeTypeHandle[]? Instantiation(Type[] parameters)
    {
        var handles = new RuntimeTypeHandle[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var constraints = parameters[i].GetGenericParameterConstraints();
            var chosen = constraints.FirstOrDefault(constraint => !constraint.IsInterface) ?? typeof(object);
            var attributes = parameters[i].GenericParameterAttributes;
            if ((attributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0 || chosen.IsValueType
                || constraints.Any(constraint => constraint.ContainsGenericParameters || !chosen.IsAssignableTo(constraint))
                || ((attributes & GenericParameterAttributes.DefaultConstructorConstraint) != 0
                    && (chosen.IsAbstract || chosen.GetConstructor(Type.EmptyTypes) is null)))
                return null;
            handles[i] = chosen.TypeHandle;
        }

        return handles;
    }

    private static bool Prepare(MethodBase method, RuntimeTypeHandle[] instantiation)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation.Length > 0 ? instantiation : null);
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException
            or InvalidProgramException or MissingMemberException or NotSupportedException)
        {
            // Left to be compiled when it is first called, as usual.
            return false;
        }
    }
}
