namespace Qelt;

/// <summary>How a <see cref="Filesystem"/> operation ended.</summary>
public enum IOResult
{
    /// <summary>There has been no operation yet.</summary>
    None = -1,
    Success,
    PathNotFound,
    PathNotValid,
    FileAlreadyInUse,
    NotPermitted,
    DiskFull,
    UnknownFailure,
}
