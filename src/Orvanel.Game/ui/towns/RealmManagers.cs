using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art.sounds;
using Orvanel.Game.heroes;
using Orvanel.Game.towns;

namespace Orvanel.Game.ui.towns;

/// <summary>The managers of the realm: towns, castles, collections and the start mode, made with the screens that show them.</summary>
public static class RealmManagers
{
    public sealed record Set(TownManager Town, CastleManager Castle, CollectionManager Collection, StartModeManager Start);

    /// <summary>Creates the managers in <paramref name="scene"/>, their tables set and the castle catalogue built; popups go on <paramref name="layer"/>.</summary>
    public static Set Build(Scene scene, RectTransform layer)
    {
        var tables = GameStartup.Data.Tables;
        var town = scene.CreateObject("TownManager").AddComponent<TownManager>();
        town.buildingData = tables.Building;
        var castle = scene.CreateObject("CastleManager").AddComponent<CastleManager>();
        castle.castleData = tables.CASTLE;
        foreach (var row in tables.CASTLE.dataArray)
        {
            castle.castleImageList.Add(CastleArt.Castle(row.KEY));
            castle.castleImageSkillList.Add(CastleArt.Skill(row.KEY));
        }
        castle.lvUpSound = GameSounds.Find("LevelUp");
        castle.Init();
        CastleLevelUpPanel.Build(layer, castle);
        var collection = scene.CreateObject("CollectionManager").AddComponent<CollectionManager>();
        collection.collectionData = tables.Collection;
        TownPopup.Build(layer, town);
        return new Set(town, castle, collection, pick.PickPopups.Build(layer, castle));
    }
}
