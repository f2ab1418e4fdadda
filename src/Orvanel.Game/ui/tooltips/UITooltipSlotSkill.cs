using System.Numerics;
using Orvanel.Game.ui.buffs;

namespace Orvanel.Game.ui.tooltips;

/// <summary>A skill or buff icon's hover target; of the kinds it opens only the character and stat windows.</summary>
/// <remarks>A buff icon sets no kind: it opens the character window with the name and text of its buff (<see cref="BuffTexts"/>).</remarks>
public sealed class UITooltipSlotSkill : TooltipTarget
{
    public override void Open(Vector2 pos)
    {
        if (type == TooltipKind.Character)
            Tooltips.Character?.ShowTootip(desc1, desc2, key, icon, pos);
        else if (type == TooltipKind.Stats)
            Tooltips.Synergy?.ShowTootip(desc1, desc2, key, icon, pos);
        else if (type.Length == 0 && BuffTexts.Of(key) is { } buff)
            Tooltips.Character?.ShowDesc(buff.Desc, "", buff.Name, icon, pos);
    }
}
