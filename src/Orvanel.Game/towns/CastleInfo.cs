using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.data;

namespace Orvanel.Game.towns;

/// <summary>One castle of the catalogue: its row, the objects that stand for it and its pictures.</summary>
public struct CastleInfo
{
    public CASTLEData castleData;
    public SceneObject? castle;
    public SceneObject? castleShadow;
    public Sprite? castleImage;
    public Sprite? castleSkillImage;
}
