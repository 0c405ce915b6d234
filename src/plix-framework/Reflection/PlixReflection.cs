using System.Collections.Frozen;
using System.Reflection;

namespace Plix;

/// <summary>Reads what a system class declares: the fields it uses and the attributes that order it.</summary>
public static class PlixReflection
{
    private const BindingFlags OWN_FIELDS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] _nonGameAssemblyPrefixes = ["System", "Plix", "Stage"];

    private static readonly FrozenDictionary<Type, EKind> _viewKinds = new Dictionary<Type, EKind>
    {
        [typeof(IPlixSignalRead<>)] = EKind.SignalRead,
        [typeof(IPlixSignalWrite<>)] = EKind.SignalWrite,
        [typeof(IPlixNfSignalRead<>)] = EKind.NfSignalRead,
        [typeof(IPlixNfSignalWrite<>)] = EKind.NfSignalWrite,
        [typeof(IPlixDataGet<>)] = EKind.DataGet,
        [typeof(IPlixDataFull<>)] = EKind.DataFull,
    }.ToFrozenDictionary();

    /// <summary>What a system's field gives it access to.</summary>
    public enum EKind
    {
        Service,
        SignalRead,
        SignalWrite,
        NfSignalRead,
        NfSignalWrite,
        DataGet,
        DataFull,
    }

    /// <summary>The service and pool-view fields of a system, each with its service class or entry type.</summary>
    public static IEnumerable<(EKind Kind, Type Type)> EnumerateSystemFields(Type system)
    {
        foreach (var type in EnumerateFields(system).Select(field => field.FieldType))
        {
            if (type.IsAssignableTo(typeof(PlixServiceBase)))
            {
                yield return (EKind.Service, type);
            }
            else if (type.IsGenericType && _viewKinds.TryGetValue(type.GetGenericTypeDefinition(), out var kind))
            {
                yield return (kind, type.GenericTypeArguments[0]);
            }
        }
    }

    /// <summary>The attributes of a class and its bases, nearest class first.</summary>
    public static IEnumerable<Attribute> EnumerateAttributes(Type type) =>
        EnumerateClasses(type).SelectMany(owner => owner.GetCustomAttributes<Attribute>(inherit: false));

    /// <summary>Every type of the loaded assemblies, but for those of the runtime, the framework and the engine.</summary>
    public static IEnumerable<Type> EnumerateGameTypes() =>
        AppDomain.CurrentDomain.GetAssemblies().Where(IsGameAssembly).SelectMany(GetLoadableTypes);

    /// <summary>A new object of the first game type derived directly from <typeparamref name="T"/>, if there is one.</summary>
    public static T? InstantiateGameTypeWithBaseType<T>() where T : class =>
        EnumerateGameTypes().FirstOrDefault(type => type.BaseType == typeof(T)) is { } found ? (T)Instantiate(found) : null;

    // Reflection promises no order of fields; metadata tokens follow the order of declaration.
    internal static IEnumerable<FieldInfo> EnumerateFields(Type type) =>
        EnumerateClasses(type).SelectMany(owner => owner.GetFields(OWN_FIELDS).OrderBy(field => field.MetadataToken));

    /// <summary>Unlike <c>new T()</c>, lets an exception from the constructor through as itself.</summary>
    internal static object Instantiate(Type type, params object[] args) =>
        Activator.CreateInstance(
            type, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions, null, args, null)!;

    // The walk ends at the runtime's own classes, and at any class without a namespace.
    private static IEnumerable<Type> EnumerateClasses(Type type)
    {
        for (var owner = type; owner?.Namespace?.StartsWith("System", StringComparison.Ordinal) == false; owner = owner.BaseType)
        {
            yield return owner;
        }
    }

    private static bool IsGameAssembly(Assembly assembly) =>
        assembly.GetName().Name is { } name
        && !_nonGameAssemblyPrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));

    private static IEnumerable<Type> GetLoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}
