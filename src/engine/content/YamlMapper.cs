/*
 * Builds objects from parsed YAML by reflection, driven by the type that is asked for. Map tries
 * one reader after another; a reader that does not apply returns null, and one that finds a bad
 * value throws. Lists, dictionaries and members call Map again for their parts, so the recursion
 * follows the types. With a runtime, names resolve through its AssetStore and each instance filled
 * by members is remembered with its place in the file; without one, only literal content can be
 * read.
 */
using System.Collections;
using System.Reflection;

namespace com.quorvelgames.engine.content;

/// <summary>
/// Maps YAML onto plain classes, strictly. A mapping fills the public members; a single value in place of a class fills its
/// shorthand member, or else names another asset; an abstract class is written as one key that names the subclass.
/// </summary>
public static class YamlMapper
{
    public static object Map(YamlValue yaml, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The order matters. Custom notations come before references, because a bare name for an
        // AssetRef would otherwise be loaded at once and assets that refer to each other in a
        // circle would fail.
        return YamlScalars.Read(yaml, type)
            ?? MapCustom(yaml, type)
            ?? MapCollection(yaml, type)
            ?? MapReference(yaml, type)
            ?? (type.IsAbstract ? MapVariant(yaml, type) : MapMembers(yaml, type));
    }

    /// <summary>Fills a new instance from a mapping. For a custom notation that falls back on the plain one.</summary>
    public static T MapMembers<T>(YamlValue yaml) => (T)MapMembers(yaml, typeof(T));

    private static object? MapCustom(YamlValue yaml, Type type)
    {
        if (type == typeof(YamlValue))
        {
            return yaml;
        }

        // The interface must be closed over this very type. A subclass that only inherits it is
        // mapped by its members, since FromYaml would return the base.
        var isCustom = type.GetInterfaces().Any(face =>
            face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IFromYaml<>) && face.GenericTypeArguments[0] == type);
        // A static abstract method can only be called through a type parameter, hence the detour
        // over a generic helper. Unwrapped exceptions let a ContentException reach the caller as
        // it was thrown.
        return isCustom
            ? typeof(YamlMapper).GetMethod(nameof(FromYaml), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type)
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [yaml], null)
            : null;
    }

    private static T FromYaml<T>(YamlValue yaml) where T : IFromYaml<T> => T.FromYaml(yaml);

    private static object? MapCollection(YamlValue yaml, Type type)
    {
        // One type argument means a list, two a dictionary. Other generic types, such as a wrapper
        // that cannot be enumerated, pass on to the next reader.
        var arguments = type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        if (arguments.Length is not (1 or 2) || !typeof(IEnumerable).IsAssignableFrom(type))
        {
            return null;
        }

        if (yaml.IsScalar && !yaml.IsNull)
        {
            // Without a runtime, as in the stand-alone server, there are no assets that a word could name.
            return Runtime.CurrentOrNull is null
                ? throw yaml.Error("expected a list or keys with values")
                : Assets.Store.Resolve(yaml, type);
        }

        return arguments.Length == 1 ? MapList(yaml, arguments[0], type.IsArray) : MapDictionary(yaml, arguments);
    }

    /// <summary>
    /// An empty value gives an empty collection, not null. Everything that is not an array becomes
    /// a List, which also suits members declared as a read-only list interface.
    /// </summary>
    private static object MapList(YamlValue yaml, Type elementType, bool asArray)
    {
        var items = yaml.IsNull ? [] : yaml.Items;
        var array = Array.CreateInstance(elementType, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            array.SetValue(Map(items[i], elementType), i);
        }

        return asArray ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType), array)!;
    }

    private static IDictionary MapDictionary(YamlValue yaml, Type[] keyAndValue)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyAndValue))!;
        foreach (var (key, value) in yaml.Entries)
        {
            // Keys go through Map as well, so they may be enums or numbers. Keys that differ as
            // text but map alike, such as 10 and 1_0, share one entry, and the later value
            // replaces the earlier.
            dictionary[Map(value.WithText(key), keyAndValue[0])] = Map(value, keyAndValue[1]);
        }

        return dictionary;
    }

    private static object? MapReference(YamlValue yaml, Type type)
    {
        if (!yaml.IsScalar || yaml.IsNull)
        {
            return null;
        }

        // A bare word for an abstract class may also be a variant without members. Without a runtime it names nothing.
        var hasAssets = Runtime.CurrentOrNull is not null;
        // For an abstract class an existing asset wins over a variant of the same name; with no
        // variants at all, the word can only be a reference. A concrete class with a shorthand
        // member takes the word as that member's value, so it cannot be named this way.
        var isReference = type.IsAbstract
            ? (hasAssets && Assets.Store.Exists(yaml.Text)) || !ProgramTypes.ConcreteSubtypesOf(type).Any()
            : ShorthandOf(type) is null;
        return !isReference ? null
            : hasAssets ? Assets.Store.Resolve(yaml, type)
            : throw yaml.Error("expected keys with values");
    }

    private static object MapVariant(YamlValue yaml, Type baseType)
    {
        var (key, body) = yaml.IsScalar ? (yaml.Text, yaml.WithText(""))
            : yaml.Entries is [var only] ? only
            : throw yaml.Error($"expected exactly one key, which names a kind of {baseType.Name}");
        var variants = ProgramTypes.ConcreteSubtypesOf(baseType).ToList();
        var type = variants.Find(variant => KeyOf(variant) == key)
            ?? throw body.Error(Unknown(key, variants.Select(KeyOf)));
        // Going round Map keeps a single value under the key from being taken for an asset name:
        // it fills the variant's shorthand member instead.
        return MapCustom(body, type) ?? MapMembers(body, type);
    }

    private static object MapMembers(YamlValue yaml, Type type)
    {
        var members = AuthoredMember.Of(type);
        // The shorthand value, which may also be a list, is treated as a mapping with one key.
        // Other required members are therefore still reported as missing.
        var entries = !yaml.IsMapping && !yaml.IsNull && ShorthandOf(type) is { } shorthand
            ? [(shorthand.Key, yaml)]
            : yaml.Entries;
        // Creation by reflection skips the language's check of required members, so the check
        // below stands in for it. Members without a key keep their initialisers' values.
        var instance = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var (key, value) in entries)
        {
            var member = members.Find(member => member.Key == key)
                ?? throw value.Error(Unknown(key, members.Select(member => member.Key)));
            // Where null is not allowed, an empty value still goes to Map: a list member becomes
            // empty, while a text or number is refused.
            member.Set(instance, value.IsNull && member.AllowsNull ? null : Map(value, member.Type));
        }

        // Only the key's presence counts, so a required member that allows null may be written
        // with an empty value.
        if (members.Find(member => member.IsRequired && entries.All(entry => entry.Key != member.Key)) is { } missing)
        {
            throw yaml.Error($"missing key '{missing.Key}'");
        }

        // The stand-alone server reads its settings without a runtime.
        if (Runtime.CurrentOrNull is not null)
        {
            Assets.Store.Remember(instance, yaml);
        }

        return instance;
    }

    private static AuthoredMember? ShorthandOf(Type type) => AuthoredMember.Of(type).Find(member => member.IsShorthand);

    private static string KeyOf(Type variant) =>
        variant.GetCustomAttribute<YamlKeyAttribute>(inherit: false)?.KeyFor(variant) ?? AuthoredMember.KeyOf(variant.Name);

    private static string Unknown(string key, IEnumerable<string> known) =>
        $"unknown key '{key}'; known are {string.Join(", ", known.Order(StringComparer.Ordinal))}";
}
