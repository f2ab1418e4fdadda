using System.Numerics;

namespace Orvanel.Engine.Tests.UI.Text;

public sealed class LabelWrapTests : LabelTest
{
    // text, box width in 10-unit characters → the lines drawn
    public static TheoryData<string, int, string[]> Cases => new()
    {
        // No spaces in Chinese and Japanese: any two ideographs or kana may part.
        { "森の奥へ進むと宝箱がある", 5, ["森の奥へ進", "むと宝箱が", "ある"] },
        { "通关第9关后开启转生", 4, ["通关第9", "关后开启", "转生"] },
        // Closing punctuation never starts a line: the character before it goes down with it.
        { "ボスが現れる！", 6, ["ボスが現れ", "る！"] },
        { "发现普通宝箱！", 6, ["发现普通宝", "箱！"] },
        // Korean sets spaces between words and breaks there only.
        { "보스가 다가옵니다", 6, ["보스가", "다가옵니다"] },
        // Latin words beside CJK stay whole.
        { "Boss 首领", 5, ["Boss", "首领"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void UnspacedScriptsBreakBetweenCharacters(string text, int characters, string[] lines)
    {
        var label = LabelWith(text, new Vector2(characters * 10, 400));
        label.Wrap = true;

        Assert.Equal(lines, DrawnRuns().Select(r => r.Text));
    }
}
