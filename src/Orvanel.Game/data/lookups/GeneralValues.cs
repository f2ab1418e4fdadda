namespace Orvanel.Game.data;

/// <summary>Typed reading of the General table: one named row, read as an integer, a float, a text or a list.</summary>
public static class GeneralValues
{
    /// <summary>The text of the error for a key that no row names.</summary>
    public static string MissingKeyMessage(string key) => "Key '" + key + "' not found in the list.";

    /// <summary>The first row whose Name is <paramref name="key"/>, compared exactly (letter case included).</summary>
    public static GeneralData? Find(General general, string key)
    {
        foreach (var row in general.dataArray)
        {
            if (string.Equals(row.Name, key, StringComparison.Ordinal))
                return row;
        }
        return null;
    }

    /// <summary>The row's column that fits <typeparamref name="T"/>; any other type reads as its default.</summary>
    /// <remarks>Lists are new copies on every read, so a caller may change what it gets without touching the table.</remarks>
    public static T Read<T>(GeneralData row)
    {
        if (typeof(T) == typeof(string))
            return (T)(object)row.Value_String;
        if (typeof(T) == typeof(int))
            return (T)(object)row.Value_Int;
        if (typeof(T) == typeof(float))
            return (T)(object)row.Value_Float;
        if (typeof(T) == typeof(List<int>))
            return (T)(object)new List<int>(row.Value_Int_List);
        if (typeof(T) == typeof(List<float>))
            return (T)(object)new List<float>(row.Value_Float_List);
        return default!;
    }
}
