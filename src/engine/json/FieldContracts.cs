/*
 * Builds the contract for each object type by reflection, while other kinds go to the standard
 * resolver. AddMembers walks from the base type down and picks the members, Add wraps each one in
 * a getter and setter that handle nulls, and Empty supplies blank values both for null members and
 * for new objects.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace com.quorvelgames.engine;

/// <summary>Describes to the serialiser which members <see cref="FieldJson"/> carries, and in which order.</summary>
internal sealed class FieldContracts : IJsonTypeInfoResolver
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly DefaultJsonTypeInfoResolver standard = new();

    public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var contract = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (contract.Kind != JsonTypeInfoKind.Object)
        {
            return standard.GetTypeInfo(type, options);
        }

        contract.CreateObject = () => Empty(type)!;
        AddMembers(contract, type);
        return contract;
    }

    private static void AddMembers(JsonTypeInfo contract, Type type)
    {
        if (type.BaseType is { } baseType)
        {
            AddMembers(contract, baseType);
        }

        var computed = type.GetProperties(Declared).OrderBy(property => property.MetadataToken).ToList();
        // Reflection promises no order, so the metadata token sorts members as declared.
        foreach (var field in type.GetFields(Declared).OrderBy(field => field.MetadataToken))
        {
            // An auto-property is recognised by its backing field and read and written through it,
            // so a private or missing setter does not matter. For Score the field is
            // <Score>k__BackingField and the key is score.
            var property = computed.Find(property => field.Name == $"<{property.Name}>k__BackingField");
            var member = property ?? (MemberInfo)field;
            var isPublic = property?.GetMethod?.IsPublic ?? field.IsPublic;
            // Removed even if it is not carried, which leaves only properties without a backing
            // field for the loop below.
            computed.RemoveAll(other => other == property);
            if ((isPublic || IsIncluded(member)) && !member.IsDefined(typeof(JsonIgnoreAttribute)))
            {
                Add(contract, member, field.FieldType, field.GetValue, field.SetValue);
            }
        }

        foreach (var property in computed.Where(IsIncluded))
        {
            // Without a setter the property is written to JSON, but its value is dropped on
            // reading.
            Add(contract, property, property.PropertyType, property.GetValue, property.CanWrite ? property.SetValue : null);
        }
    }

    private static bool IsIncluded(MemberInfo member) => member.IsDefined(typeof(JsonIncludeAttribute));

    private static void Add(
        JsonTypeInfo contract, MemberInfo member, Type type, Func<object, object?> get, Action<object, object?>? set)
    {
        var key = member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name
            ?? (member is PropertyInfo ? JsonNamingPolicy.CamelCase.ConvertName(member.Name) : member.Name);
        var entry = contract.CreateJsonPropertyInfo(type, key);
        entry.Get = owner => get(owner) ?? Empty(type);
        entry.Set = (owner, value) =>
        {
            // Rejected on reading, so code that walks a loaded list meets no null entries.
            if (value is IList list && list.Contains(null))
            {
                throw new JsonException($"The list '{key}' holds a null.");
            }

            // Skipping null keeps the value that the constructor or initialiser gave.
            if (value is not null)
            {
                set?.Invoke(owner, value);
            }
        };
        contract.Properties.Add(entry);
    }

    /// <summary>A blank value. Objects go through their shortest constructor, so that their initialisers run.</summary>
    private static object? Empty(Type type)
    {
        if (type == typeof(string))
        {
            return "";
        }

        if (type.IsValueType)
        {
            return Activator.CreateInstance(type);
        }

        // An IReadOnlyList<int> becomes an empty int array; a concrete List<int> goes on to its
        // constructor.
        if (type.IsArray || (type.IsInterface && type.IsAssignableTo(typeof(IEnumerable))))
        {
            return Array.CreateInstance(type.GetElementType() ?? type.GenericTypeArguments[0], 0);
        }

        // Constructors that take their own type are left out. A record with two parameters also
        // has a copy constructor with one, which would win as the shortest and make Empty call
        // itself without end.
        var constructor = type.GetConstructors(Declared)
            .Where(candidate => candidate.GetParameters().All(parameter => parameter.ParameterType != type))
            .MinBy(candidate => candidate.GetParameters().Length);
        // An abstract type has no blank value, so a null member of that type stays null.
        return type.IsAbstract
            ? null
            : constructor?.Invoke([.. constructor.GetParameters().Select(parameter => Empty(parameter.ParameterType))]);
    }
}
