using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Game.battle.view;

/// <summary>One row of scenery: interchangeable pictures of one size, centred at one height, drawn in one order.</summary>
/// <param name="Variants">The pictures the endless fill picks from; at least one.</param>
/// <param name="Size">Drawn size in world units.</param>
/// <param name="Y">World height of the pictures' centres.</param>
/// <param name="SortingOrder">Draw order; the scenery sits far below the units.</param>
public sealed record SceneryLayer(IReadOnlyList<Sprite> Variants, Vector2 Size, float Y, int SortingOrder);
