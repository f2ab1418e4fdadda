using Orvanel.Engine.Scenes;
using Orvanel.Game.core;

namespace Orvanel.Game.towns;

// Unlocking and choosing a castle: both are kept in the player record, so they last across a restart.
public sealed partial class CastleManager
{
    /// <summary>Whether the player can unlock <paramref name="key"/> now: a castle of the catalogue not yet held, and the stat points for it.</summary>
    public bool CanUnlock(string key) =>
        dic.ContainsKey(key) && GetCastleLv(key) == 0 && Player.remainScroll >= castleUnlockCost;

    /// <summary>Spends <see cref="castleUnlockCost"/> stat points and records the castle at level 1; false, and nothing spent, when it cannot.</summary>
    public bool UnlockCastle(string key)
    {
        if (!CanUnlock(key))
            return false;
        var levels = CastleLevels.Parse(Player.castleLvArray);
        levels[key] = 1;
        Player.castleLvArray = CastleLevels.Format(levels);
        SaveManager.instance!.UseScroll(castleUnlockCost);
        Save();
        return true;
    }

    /// <summary>Makes a held castle the player's; a castle not held is refused.</summary>
    /// <remarks><paramref name="isRocate"/> asks for the castle to be put back on the field, which stands no castle yet.</remarks>
    public void ChangePlayerCastle(string key, bool isRocate)
    {
        _ = isRocate;
        if (GetCastleLv(key) == 0)
            return;
        // The castle left keeps its level, so choosing it again costs nothing.
        var levels = CastleLevels.Parse(Player.castleLvArray);
        levels[Player.curCastle] = Math.Max(1, levels.GetValueOrDefault(Player.curCastle));
        Player.castleLvArray = CastleLevels.Format(levels);
        Player.curCastle = key;
        curCastle = GetCastleIdx(key);
        curCastleName = GetCastleName(key);
        Save();
    }

    // The field shows no castles, the player's nor an enemy's.
    public SceneObject? LoadEnemyCastle(string key) => null;

    public SceneObject? ChangePlayerCastleEnemy(string key, bool isRocate) => null;

    private static void Save()
    {
        SaveManager.instance!.SaveServer((uint)SaveManager.SaveFlag.UserData);
    }
}
