namespace Brimdash.Core.Tests.Runtime;

public class FilesystemTests
{
    [Fact]
    public void A_file_is_written_read_touched_and_deleted() => Sandbox.Run(_ =>
    {
        var path = App.DataFolder + "/new/folders/file";
        Assert.Equal(IOResult.None, Filesystem.GetLastIOResult());

        Assert.True(Filesystem.TryWriteJson(path, new[] { 1, 2, 3 }) && Filesystem.TryWriteJson(path, new[] { 4 }));
        Assert.Equal("\uFEFF[4]"u8, File.ReadAllBytes(path));
        Assert.True(Filesystem.TryReadJsonArray(path, out var read));
        Assert.Equal([4L], read);

        Assert.True(Filesystem.TryTouch(path));
        Assert.True(Filesystem.TryGetLastModified(out var file));
        Assert.Equal(Time.UtcNow, file.LastWriteTimeUtc);
        Assert.True(Filesystem.TryDelete(file) && Filesystem.TryDelete(file));
        Assert.Empty(Filesystem.GetFiles(file.DirectoryName!));
        Assert.Equal(IOResult.Success, Filesystem.GetLastIOResult());
    });

    [Fact]
    public void Each_failure_gets_its_code_and_leaves_the_old_file_whole() => Sandbox.Run(_ =>
    {
        var path = App.DataFolder + "/file";
        File.WriteAllText(path, "{}");
        List<object> cycle = [];
        cycle.Add(cycle);

        Expect(IOResult.PathNotFound, Filesystem.TryReadJsonArray(path + "s", out var _));
        Expect(IOResult.UnknownFailure, Filesystem.TryReadJsonArray(path, out var _));
        Expect(IOResult.PathNotValid, Filesystem.TryWriteJson(path + "\0", 1));
        Expect(IOResult.PathNotValid, Filesystem.TryTouch(path + new string('x', 5000)));
        Expect(IOResult.UnknownFailure, Filesystem.TryWriteJson(path, cycle));
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Expect(IOResult.FileAlreadyInUse, Filesystem.TryReadJsonArray(path, out var _));
        }

        if (OperatingSystem.IsLinux())
        {
            // The new contents go beside the file first, and this device is always full.
            File.CreateSymbolicLink(path + ".new", "/dev/full");
            Expect(IOResult.DiskFull, Filesystem.TryWriteJson(path, 1));
        }

        Directory.CreateDirectory(path + ".new");
        Expect(IOResult.NotPermitted, Filesystem.TryWriteJson(path, 1));
        Assert.Equal("{}", File.ReadAllText(path));

        static void Expect(IOResult code, bool answer) =>
            Assert.Equal((false, code), (answer, Filesystem.GetLastIOResult()));
    });

    [Theory]
    [InlineData("/a/b/c", "/a/b")]
    [InlineData("/a/b/", "/a")]
    [InlineData("/a", "/")]
    [InlineData("a", ".")]
    [InlineData("", null)]
    public void A_paths_folder_is_never_the_file_itself(string path, string? folder) =>
        Assert.Equal(folder, Paths.ExtractDirectoryPath(path, out var found, trailing_slash: false) ? found : null);
}
