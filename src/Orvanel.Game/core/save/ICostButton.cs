namespace Orvanel.Game.core;

/// <summary>A button of the interface priced in one currency; the save manager refreshes the ones in its lists when that currency changes.</summary>
public interface ICostButton
{
    /// <summary>Shows the price again and whether the player can pay it; a hidden button only when forced.</summary>
    void UpdateBtnInfo(bool forceUpdate);
}
