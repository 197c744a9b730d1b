namespace Brimdash.Game.Meta.Migration;

/// <summary>The versions at which the save data changed shape, as major × 10000 + minor × 100 + patch.</summary>
public enum SaveDataVersion
{
    v_1_0_0 = 10000,
    v_2_4_2 = 20402,
}

/// <summary>One step from a <see cref="SaveDataVersion"/> to the next.</summary>
public abstract class Upgrader
{
    public abstract void Upgrade();
}
