/*
 * Uses reflection to turn a row class into column bindings, each pairing a property's name with a
 * delegate that parses a cell and stores it. The static fields do this once per row type: Build
 * selects the properties, one Bind chooses the parser by type, and the generic Bind joins parser
 * and setter.
 */
using System.Reflection;

namespace Orvanel.Game.data;

/// <summary>The columns of a row class, found once from its column-named properties in declaration order.</summary>
internal static class RowBinder<TRow> where TRow : class
{
    public static readonly IReadOnlyList<ColumnBinding<TRow>> Columns = Build();

    /// <summary>
    /// Must stay below Columns, since static fields initialise in textual order. Header names match
    /// by exact case.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> Positions =
        Columns.Select((column, i) => (column.Name, i)).ToDictionary(p => p.Name, p => p.i, StringComparer.Ordinal);

    /// <summary>
    /// Read-only properties are left out. Sorting by metadata token gives declaration order, which
    /// GetProperties does not promise.
    /// </summary>
    private static ColumnBinding<TRow>[] Build() =>
        typeof(TRow).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.CanRead && p.CanWrite)
            .OrderBy(p => p.MetadataToken)
            .Select(Bind)
            .ToArray();

    private static ColumnBinding<TRow> Bind(PropertyInfo property)
    {
        var type = property.PropertyType;
        // The enum type is known only at run time, so BindEnum has to be closed over it by
        // reflection.
        if (type.IsEnum)
            return (ColumnBinding<TRow>)typeof(RowBinder<TRow>).GetMethod(nameof(BindEnum), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type).Invoke(null, [property])!;
        if (type == typeof(string)) return Bind<string>(property, CellParsers.Text);
        if (type == typeof(int)) return Bind<int>(property, CellParsers.Int);
        if (type == typeof(float)) return Bind<float>(property, CellParsers.Float);
        if (type == typeof(double)) return Bind<double>(property, CellParsers.Double);
        if (type == typeof(bool)) return Bind<bool>(property, CellParsers.Bool);
        if (type == typeof(string[])) return Bind(property, CellParsers.List<string>(CellParsers.Text));
        if (type == typeof(int[])) return Bind(property, CellParsers.List<int>(CellParsers.Int));
        if (type == typeof(float[])) return Bind(property, CellParsers.List<float>(CellParsers.Float));
        // Thrown during static initialisation, so callers see it inside a
        // TypeInitializationException.
        throw new NotSupportedException($"{typeof(TRow).Name}.{property.Name}: a column of type {type.Name} cannot be read from a sheet.");
    }

    private static ColumnBinding<TRow> BindEnum<TEnum>(PropertyInfo property) where TEnum : struct, Enum =>
        Bind<TEnum>(property, CellParsers.Enum);

    private static ColumnBinding<TRow> Bind<TValue>(PropertyInfo property, CellParsers.Parse<TValue> parse)
    {
        // A typed delegate spares each cell a reflection call and boxing.
        var set = property.SetMethod!.CreateDelegate<Action<TRow, TValue>>();
        return new ColumnBinding<TRow>(property.Name, (row, text) =>
        {
            if (!parse(text, out var value, out var error))
                return error;
            set(row, value);
            return null;
        });
    }
}
