namespace Orvanel.Engine.UI.Text;

/// <summary>Where a line may break inside a run without spaces: Chinese and Japanese set no spaces between words.</summary>
/// <remarks>
/// A line may break before or after any ideograph or kana, except before closing punctuation and small kana and
/// after opening brackets, which would otherwise start or end a line alone. Korean keeps its spaces and breaks
/// between words as Latin text does.
/// </remarks>
public static class LineBreaks
{
    private const string NoBreakBefore = "、。，．・：；！？）」』】〕〉》〙〗ー～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々…%),.!?:;";
    private const string NoBreakAfter = "（「『【〔〈《〘〖(";

    /// <summary>Whether a line may end between <paramref name="before"/> and <paramref name="after"/> without a space.</summary>
    public static bool Between(char before, char after) =>
        (IsUnspaced(before) || IsUnspaced(after)) && !NoBreakBefore.Contains(after) && !NoBreakAfter.Contains(before);

    // Ideographs, kana, CJK punctuation and the full-width forms.
    private static bool IsUnspaced(char c) =>
        c is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF'
            or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFF60';
}
