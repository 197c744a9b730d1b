namespace Brimdash.Analytics.Records;

// The columns that every record shares, and keeping them current.
internal static partial class Schema
{
    private const int GEOIP_TIMEOUT_SECONDS = 30;

    /// <summary>Copied into each record.</summary>
    private static readonly HashMap<string, object?> s_BaseLog = new();

    /// <summary>Evaluated for each record.</summary>
    private static readonly HashMap<string, Func<object?>> s_DynamicBase = new()
    {
        [nameof(Base.data_conn)] = () => Network.Connection switch
        {
            NetworkConnection.LocalArea => "wifi",
            NetworkConnection.Carrier => "cellular",
            _ => "none",
        },
        [nameof(Base.has_push)] = () => CindralCloud.PushStyle != PushDeliveryStyle.Disabled,
        [nameof(Base.limit_advertising)] = () => DeviceSpy.IsTrackingLimited,
        [nameof(Base.push_status)] = () => CindralCloud.PushStyle.ToValue(),
        [nameof(Base.uuid)] = Strings.MakeGUID,
    };

    /// <summary>The records made before the base columns were known. Null from then on.</summary>
    private static List<HashMap<string, object?>>? s_EagerMcBeaverLogs = [];

    private static string? s_KeyDeviceSpyPromises;

    /// <summary>Whether records still lack their base columns, so that they must not leave the process.</summary>
    public static bool HasBeaverIssues => s_EagerMcBeaverLogs is not null;

    /// <summary>Fills the base columns, and completes the records that were waiting for them.</summary>
    public static void InitBaseLog(bool overwrite)
    {
        Put(Base.library_ver, CindralCloud.Advanced.ClientVersion.ToSemverString(stripExtras: true));
        Put(Base.user_type, "known");
        Put(Base.app_ver, App.Version);
        Put(Base.platform, Device.Platform.ToString());
        Put(Base.bundle_id, CindralCloud.AppBundleID);
        Put(Base.birth_date, UnixSeconds(CindralCloud.SessionMan.BirthDay));
        Put(Base.device_new, CindralCloud.SessionMan.BornToday);
        Put(Base.advertising_id, DeviceSpy.IDFA.NullCoerce());
        Put(Base.brand, DeviceSpy.Brand.NullCoerce());
        Put(Base.browser, DeviceSpy.Browser.NullCoerce());
        Put(Base.carrier, DeviceSpy.Carrier.NullCoerce());
        Put(Base.country, DeviceSpy.CountryISOString.NullCoerce()?.ToLowerInvariant());
        Put(Base.device_timezone, DeviceSpy.TimezoneOffset.TotalSeconds.Rounded());
        Put(Base.install_uuid, DeviceSpy.UDID);
        Put(Base.language, DeviceSpy.LanguageISOString.ToLowerInvariant());
        Put(Base.model, DeviceSpy.Model.NullCoerce());
        Put(Base.device_uuid, DeviceSpy.UDID);
        Put(Base.os_ver, DeviceSpy.OSVersion.ToString(stripExtras: true));
        Put(Base.android_id, DeviceSpy.IDFV.NullCoerce());
        Put(Base.google_advertising_id, DeviceSpy.IDFA.NullCoerce());
        s_BaseLog.UnmapNulls();

        s_EagerMcBeaverLogs?.ForEach(log => log.Union(s_BaseLog, overwrite));
        s_EagerMcBeaverLogs = null;

        void Put(Base column, object? value) => s_BaseLog.Map(column.ToString(), value, overwrite);
    }

    /// <summary>Sets a base column for later records. Null takes it out of them.</summary>
    public static void OverrideBase(Base column, object? value)
    {
        if (value is not null)
        {
            Set(column, value);
            return;
        }

        s_BaseLog.Unmap(column.ToString());
        s_DynamicBase.Unmap(column.ToString());
    }

    public static void SetupDeviceSpyListener() => DeviceSpy.LittleBirdie.OnCheepCheep += OnLittleBirdieCheeped;

    /// <summary>
    /// Looks the country up unless that is under way, or was done recently. The answer comes as a notice.
    /// </summary>
    public static void RequestGeoIP(TimeInterval requestInterval)
    {
        if (s_KeyDeviceSpyPromises is not null) return;
        var lookup = DeviceSpy.GeoIP.FetchIfStale(requestInterval, GEOIP_TIMEOUT_SECONDS);

        // In this order, because a promise that is already settled calls its listener at once.
        lookup.AwaitRoutine(out s_KeyDeviceSpyPromises);
        lookup.Completed += () => s_KeyDeviceSpyPromises = null;
    }

    internal static void OnLittleBirdieCheeped(string? key, string? value)
    {
        value = value.NullCoerce();
        switch (key)
        {
            case nameof(DeviceSpy.CountryISOString):
                value = value?.ToLowerInvariant();
                Set(Base.country, value);
                if (value is not null) CindralCloud.BackFillSchemaValue(Base.country, value);
                break;
            case nameof(DeviceSpy.Carrier) or nameof(DeviceSpy.Browser):
            case nameof(DeviceSpy.Brand) or nameof(DeviceSpy.Model):
                Set(Enum.Parse<Base>(key, ignoreCase: true), value);
                break;
            case nameof(DeviceSpy.TimezoneOffset)
                when TimeSpan.TryParse(value, Strings.InvariantFormatter, out var offset):
                Set(Base.device_timezone, offset.TotalSeconds.Rounded());
                break;
            case nameof(DeviceSpy.LanguageISOString):
                Set(Base.language, value?.ToLowerInvariant());
                break;
            case nameof(DeviceSpy.UDID):
                ReplaceWherePresent(value, Base.install_uuid, Base.device_uuid);
                break;
            case nameof(DeviceSpy.IDFV):
                ReplaceWherePresent(value, Base.android_id);
                break;
            case nameof(DeviceSpy.IDFA):
                ReplaceWherePresent(value, Base.advertising_id, Base.google_advertising_id);
                break;
        }
    }

    private static void Set(Base column, object? value) => s_BaseLog[column.ToString()] = value;

    private static void ReplaceWherePresent(object? value, params ReadOnlySpan<Base> columns)
    {
        foreach (var column in columns) s_BaseLog.Remap(column.ToString(), value);
    }
}
