using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Orvanel.Game.core;

/// <summary>Puts a type's JSON members in the order they are declared, fields and properties mixed.</summary>
/// <remarks>
/// The serializer on its own writes every property before any field. An auto-property's hidden backing field sits
/// among the plain fields in declaration order, so ordering by field metadata restores the written order.
/// </remarks>
internal static class JsonMemberOrder
{
    public static void InDeclarationOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var property in info.Properties)
        {
            if (property.Order == 0)
                property.Order = DeclarationRank(property.AttributeProvider as MemberInfo);
        }
    }

    private static int DeclarationRank(MemberInfo? member)
    {
        var field = member switch
        {
            FieldInfo plain => plain,
            PropertyInfo property => property.DeclaringType?.GetField($"<{property.Name}>k__BackingField",
                BindingFlags.Instance | BindingFlags.NonPublic),
            _ => null,
        };
        // Computed properties have no field; they follow the stored members.
        return field is null ? int.MaxValue : field.MetadataToken & 0x00FFFFFF;
    }
}
