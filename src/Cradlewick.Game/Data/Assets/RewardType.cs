namespace Cradlewick.Game.Data;

/// <summary>What an entry of the wheel, the gift chain or the daily rewards pays.</summary>
public enum RewardType
{
    Energy,
    RoomItem,
    Diamonds,
    Booster,
    FreeSpin,
    Ips,
}
