using System.Reflection;

namespace Plix;

/// <summary>
/// Fills an object's fields, private and readonly ones included, by their types. A source is asked once per field type,
/// and every field of that type gets the same object; fields that no source serves are left alone.
/// </summary>
public sealed class PlixInjector
{
    private readonly Dictionary<Type, Source> _injectableFieldTypeToSource = [];
    private readonly Dictionary<Type, object?> _fieldTypeToObject = [];
    private readonly object[] _tempParams1 = new object[1];

    /// <summary>How a source's method is told what is wanted.</summary>
    public enum EMethodType
    {
        /// <summary><c>Method()</c></summary>
        Simple,

        /// <summary><c>Method&lt;TField&gt;()</c></summary>
        GenericAcceptFieldType,

        /// <summary><c>Method&lt;T&gt;()</c> for a field of type <c>View&lt;T&gt;</c></summary>
        GenericAcceptGenericArgument,

        /// <summary><c>Method(FieldInfo field)</c></summary>
        SimpleAcceptFieldInfo,
    }

    /// <summary>
    /// Lets a public method of <paramref name="obj"/> serve fields of an exact type, a generic definition or a base class.
    /// The first source registered for a type wins.
    /// </summary>
    public void AddSource(object obj, Type fieldBaseType, string methodBaseName, EMethodType methodType) =>
        _injectableFieldTypeToSource.TryAdd(fieldBaseType, new Source(obj, methodBaseName, methodType));

    public void InjectInto(object target)
    {
        foreach (var field in PlixReflection.EnumerateFields(target.GetType()))
        {
            if (!_fieldTypeToObject.TryGetValue(field.FieldType, out var value))
            {
                if (FindSource(field.FieldType) is not { } source)
                {
                    continue;
                }

                value = Retrieve(source, field);
                _fieldTypeToObject[field.FieldType] = value;
            }

            field.SetValue(target, value);
        }
    }

    private Source? FindSource(Type fieldType) =>
        EnumerateSourceKeys(fieldType).Select(_injectableFieldTypeToSource.GetValueOrDefault).OfType<Source>().FirstOrDefault();

    private static IEnumerable<Type> EnumerateSourceKeys(Type fieldType)
    {
        yield return fieldType;

        if (fieldType.IsGenericType)
        {
            yield return fieldType.GetGenericTypeDefinition();
        }

        for (var baseType = fieldType.BaseType; baseType is not null; baseType = baseType.BaseType)
        {
            yield return baseType;
        }
    }

    private object? Retrieve(Source source, FieldInfo field)
    {
        var method = source.FindMethod();
        object[]? args = null;
        switch (source.MethodType)
        {
            case EMethodType.GenericAcceptFieldType:
                method = method.MakeGenericMethod(field.FieldType);
                break;
            case EMethodType.GenericAcceptGenericArgument:
                method = method.MakeGenericMethod(field.FieldType.GenericTypeArguments[0]);
                break;
            case EMethodType.SimpleAcceptFieldInfo:
                _tempParams1[0] = field;
                args = _tempParams1;
                break;
        }

        return method.Invoke(source.Obj, BindingFlags.DoNotWrapExceptions, null, args, null);
    }

    private sealed record Source(object Obj, string MethodBaseName, EMethodType MethodType)
    {
        public MethodInfo FindMethod() =>
            Obj.GetType().GetMethods().FirstOrDefault(Fits)
            ?? throw new InvalidOperationException(
                $"source {Obj.GetType().Name} does not have base method with name {MethodBaseName}");

        // Overloads of one name are told apart by how many type arguments and arguments they take.
        private bool Fits(MethodInfo method) =>
            method.Name == MethodBaseName
            && (method.GetGenericArguments().Length, method.GetParameters().Length) == MethodType switch
            {
                EMethodType.Simple => (0, 0),
                EMethodType.SimpleAcceptFieldInfo => (0, 1),
                _ => (1, 0),
            };
    }
}
