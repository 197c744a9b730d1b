namespace Brimdash.Analytics.Upload;

/// <summary>What becomes of the queue when it cannot be sent.</summary>
[Flags]
public enum EgressFailurePolicy
{
    KeepInQueue = 0,

    /// <summary>Write it to a file.</summary>
    BlitToDisk = 1,

    /// <summary>Drop it from memory.</summary>
    ReleaseFromQueue = 2,

    OffloadToDisk = BlitToDisk | ReleaseFromQueue,
    Default = OffloadToDisk,
}
