namespace Brimdash.Game.Services.Localization;

/// <summary>The one localization service, which is set up when it is first asked for.</summary>
public sealed class LocalizationHelper : LocalizationHelperBase
{
    private static LocalizationHelper? instance;

    public static LocalizationHelper Instance
    {
        get
        {
            if (instance is not null) return instance;
            instance = new LocalizationHelper();
            instance.Initialize();
            return instance;
        }
    }
}
