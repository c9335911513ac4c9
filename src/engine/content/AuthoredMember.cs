using System.Reflection;
using System.Runtime.CompilerServices;

namespace com.quorvelgames.engine.content;

/// <summary>A member that content can set: a public writable field, or a property with a public setter or initialiser.</summary>
public sealed class AuthoredMember
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly ConditionalWeakTable<Type, List<AuthoredMember>> MembersByType = [];

    private readonly MemberInfo member;

    private AuthoredMember(MemberInfo member)
    {
        this.member = member;
        IsRequired = member.IsDefined(typeof(RequiredMemberAttribute));
    }

    /// <summary>A prefix in capitals joins the rest: HE_Cash is "heCash".</summary>
    public string Key => field ??= member.Name.Split('_', 2) is [var prefix, var rest] && prefix.All(char.IsUpper)
        ? prefix.ToLowerInvariant() + rest
        : KeyOf(member.Name);

    public Type Type => member is PropertyInfo property ? property.PropertyType : ((FieldInfo)member).FieldType;
    public bool IsRequired { get; }
    public bool IsShorthand => member.IsDefined(typeof(ShorthandAttribute));

    public bool AllowsNull => NullabilityState.NotNull != (member is PropertyInfo property
        ? new NullabilityInfoContext().Create(property).WriteState
        : new NullabilityInfoContext().Create((FieldInfo)member).WriteState);

    /// <summary>The members of a type in the order of their declaration, inherited ones first.</summary>
    public static List<AuthoredMember> Of(Type type) => [.. MembersByType.GetValue(type, Collect)];

    /// <summary>How content spells a name: with a lower-case first letter.</summary>
    public static string KeyOf(string name) => char.ToLowerInvariant(name[0]) + name[1..];

    public object? Get(object owner) =>
        member is PropertyInfo property ? property.GetValue(owner) : ((FieldInfo)member).GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (member is PropertyInfo property)
        {
            property.SetValue(owner, value);
        }
        else
        {
            ((FieldInfo)member).SetValue(owner, value);
        }
    }

    private static List<AuthoredMember> Collect(Type type) =>
    [
        .. type.BaseType is { } baseType ? Of(baseType) : [],
        .. type.GetMembers(Declared | BindingFlags.Public)
            .Where(IsAuthored)
            .OrderBy(DeclarationOrder)
            .Select(member => new AuthoredMember(member)),
    ];

    private static bool IsAuthored(MemberInfo member) => member switch
    {
        FieldInfo field => !field.IsInitOnly,
        PropertyInfo { SetMethod: { IsPublic: true } setter } property =>
            setter.GetBaseDefinition() == setter && property.GetIndexParameters().Length == 0,
        _ => false,
    };

    // Fields and properties are numbered apart; a property's backing field puts both in one order.
    private static int DeclarationOrder(MemberInfo member) =>
        (member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", Declared | BindingFlags.NonPublic) ?? member)
        .MetadataToken;
}
