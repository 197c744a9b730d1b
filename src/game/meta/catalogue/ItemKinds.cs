namespace Brimdash.Game.Meta.Catalogue;

// The numbers of these enumerations are stored in tables and save files.

/// <summary>The shelf of the store that an item is on. The first four double as rarities, from common to epic.</summary>
public enum CategoryType
{
    None = -2,
    ProfilePicture = -1,
    Ball = 0,
    People = 1,
    Animal = 2,
    Dinosour = 3,
    Vehicle = 4,
}

/// <summary>What an item is used as.</summary>
public enum ItemType
{
    None = -1,

    /// <summary>A skin of the runner.</summary>
    Customization = 0,
    ProfileIcon = 1,
}

/// <summary>How the player comes by an item, quests aside.</summary>
public enum ItemUnlockType
{
    None = -2,
    Unavailable = -1,
    Level = 0,
    Coin = 1,
}
