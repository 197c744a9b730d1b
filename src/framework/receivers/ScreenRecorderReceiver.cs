namespace Brimdash.Framework.Receivers;

/// <summary>Turns the screen recorder's messages into events.</summary>
public sealed class ScreenRecorderReceiver : Component
{
    public void OnScreenStartRecordingPromptEnabled(string status) =>
        EventCenter.PostEvent(new OnScreenStartRecordingPromptEnabledEvent { isEnabled = NativePayload.IsTrue(status) });

    public void OnScreenRecordingVideoAvailable(string recordedVideoFilePath) =>
        EventCenter.PostEvent(new OnScreenRecordingVideoAvailableEvent { videoFilePath = recordedVideoFilePath });

    public void OnScreenRecordingVideoSaving() => EventCenter.PostEvent<OnScreenRecordingVideoSavingEvent>();

    public void OnScreenRecordingVideoSaved(string filename) =>
        EventCenter.PostEvent(new OnScreenRecordingVideoSavedEvent { filename = filename });

    public void OnScreenRecordingError(string error) =>
        EventCenter.PostEvent(new OnScreenRecordingErrorEvent { error = error });
}

/// <summary>The player answered the question whether the screen may be recorded.</summary>
public sealed class OnScreenStartRecordingPromptEnabledEvent : IEventWithData
{
    public bool isEnabled;
}

/// <summary>A recording is ready.</summary>
public sealed class OnScreenRecordingVideoAvailableEvent : IEventWithData
{
    public string videoFilePath = "";
}

/// <summary>A recording is being saved.</summary>
public sealed class OnScreenRecordingVideoSavingEvent : IEvent;

/// <summary>A recording was saved.</summary>
public sealed class OnScreenRecordingVideoSavedEvent : IEventWithData
{
    public string filename = "";
}

/// <summary>The recorder failed.</summary>
public sealed class OnScreenRecordingErrorEvent : IEventWithData
{
    public string error = "";
}
