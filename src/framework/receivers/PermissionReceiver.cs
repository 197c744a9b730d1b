namespace Brimdash.Framework.Receivers;

/// <summary>Turns the answers to the phone's permission prompts into events.</summary>
public sealed class PermissionReceiver : Component
{
    public void OnAudioRecordingPermissionGranted(string result) =>
        EventCenter.PostEvent(new OnAudioRecordingPermissionGrantedEvent { isSuccess = NativePayload.IsTrue(result) });

    public void OnStoragePermissionGranted(string result) =>
        EventCenter.PostEvent(new OnStoragePermissionGrantedEvent { isSuccess = NativePayload.IsTrue(result) });
}

/// <summary>The player answered the prompt for the microphone.</summary>
public sealed class OnAudioRecordingPermissionGrantedEvent : IEventWithData
{
    public bool isSuccess;
}

/// <summary>The player answered the prompt for storage.</summary>
public sealed class OnStoragePermissionGrantedEvent : IEventWithData
{
    public bool isSuccess;
}
