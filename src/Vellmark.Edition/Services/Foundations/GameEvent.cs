/*
 * Keys for the bus that do not fix an argument type, so whoever triggers and whoever listens must
 * agree on it.
 */
namespace Vellmark.Edition.Services;

/// <summary>What the <see cref="EventManager"/> carries.</summary>
public enum GameEvent
{
    AddGolds,
    AddGems,
    AddLevel,
    AddVip,
    SaveGame,
    UserNameEvent,
    UpdateGolds,
    UpdateGems,
    UpdateEnergy,
    UpdateEnergyMax,
    UpdateMapLevel,
    UpdateAdsRemaining,
}
