namespace Brimdash.Game.Services.Startup;

/// <summary>Asks once for the server's time, and holds back what must not happen before it is known.</summary>
public sealed class ServerTimeManager : Singleton<ServerTimeManager>
{
    private Action? waittingSyncCallback;
    private double dayBeginTimeStamp;

    /// <summary>The local midnight that began the day of the sync, in local seconds since 1970; 0 before it.</summary>
    public double DayBeginTimeStamp => dayBeginTimeStamp;

    /// <summary>Runs the callback when the time is known: at once if it already is.</summary>
    public void WaitingSyncFinished(Action? callback)
    {
        if (ServerTimeHelper.Instance.IsServerTimeSynced) callback?.Invoke();
        else waittingSyncCallback += callback;
    }

    protected override void Initialize() => ServerTimeHelper.Instance.GetServerTime(OnDayTimeSyncFinished);

    private void OnDayTimeSyncFinished()
    {
        dayBeginTimeStamp = (Time.LocalNow.Date - DateTime.UnixEpoch).TotalSeconds;
        var waiting = waittingSyncCallback;
        waittingSyncCallback = null;
        waiting?.Invoke();
    }
}
