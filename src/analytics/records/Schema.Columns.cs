namespace Brimdash.Analytics.Records;

// The columns' names, spelled as the service wants them. Their numbers never leave the process.
internal static partial class Schema
{
    /// <summary>In every record. This client knows neither the city nor the region.</summary>
    public enum Base
    {
        advertising_id = 1,
        android_id,
        app_ver,
        at,
        at_millis,
        birth_date,
        brand,
        browser,
        bundle_id,
        carrier,
        city_name,
        country,
        data_conn,
        device_new,
        device_timezone,
        device_uuid,
        google_advertising_id,
        has_push,
        install_uuid,
        language,
        library_ver,
        limit_advertising,
        model,
        os_ver,
        platform,
        push_status,
        region,
        session_uuid,
        type,
        user_type,
        uuid,
    }

    /// <summary>In records of type "e".</summary>
    public enum Event
    {
        name = 32,
        nth,
    }

    /// <summary>In records of type "s".</summary>
    public enum SessionStart
    {
        first_session_today = 34,
        last_session_ended,
        last_session_started,
        sec_since_last_session,
        session_started,
    }

    /// <summary>In records of type "c".</summary>
    public enum SessionClose
    {
        closed_at = 39,
        last_session_ended = 35,
        last_session_started = 36,
        total_session_sec = 42,
    }

    /// <summary>The nested maps.</summary>
    public enum Extras
    {
        custom = 43,
        custom_dimensions,
    }
}
