using System.Numerics;

namespace Orvanel.Game.ui.tooltips;

/// <summary>A skill or buff icon's hover target; of the kinds it opens only the character and stat windows.</summary>
public sealed class UITooltipSlotSkill : TooltipTarget
{
    public override void Open(Vector2 pos)
    {
        if (type == TooltipKind.Character)
            Tooltips.Character?.ShowTootip(desc1, desc2, key, icon, pos);
        else if (type == TooltipKind.Stats)
            Tooltips.Synergy?.ShowTootip(desc1, desc2, key, icon, pos);
    }
}
