/*
 * Saves and loads files through FileManager inside a sandbox, with and without encryption, and
 * makes writes fail on purpose. The failure tests look for the secret text in the logged errors,
 * where it must not appear.
 */
using Brimdash.Game.Meta.Files;

namespace Brimdash.Game.Tests.Meta.Files;

public class FileManagerTests
{
    private const string Secret = "sixteen bytes ok";

    [Fact]
    public void Files_come_back_as_they_were_saved() => Sandbox.Run(engine =>
    {
        var path = FileManager.CloudSaveFilePath;
        // A missing file gives null, whereas saving null leaves an empty file that loads as "",
        // even when decryption is asked for.
        Assert.Null(FileManager.LoadFile(path, decrypt: true));
        Assert.Equal("", FileManager.SaveFile(path, null, encrypt: false));
        Assert.Equal("", FileManager.LoadFile(path, decrypt: true));

        var written = FileManager.SaveFile(path, Secret, encrypt: true);
        // The secret fills one 16-byte AES block exactly, so padding adds a second: 32 bytes,
        // which Base64 writes as 44 characters.
        Assert.Equal((44, written), (written!.Length, File.ReadAllText(path)));
        Assert.Equal(Secret, FileManager.LoadFile(path, decrypt: true));
        Assert.Empty(engine.Errors);

        // Text that cannot be decoded comes back unchanged, with one error logged.
        Assert.Equal("no Base64!", TorvaneSecurity.Decrypt_AES("no Base64!"));
        Assert.Single(engine.Errors);
    });

    [Fact]
    public void Level_data_gives_texts_and_a_raw_save_that_is_no_object_gives_null() => Sandbox.Run(engine =>
    {
        Assert.Empty(FileManager.LevelData());
        FileManager.SaveFile(FileManager.LevelDataPath, """{"1": "gate", "2": 7}""", encrypt: true);
        Assert.Equal(new Dictionary<string, string> { ["1"] = "gate", ["2"] = "7" }, FileManager.LevelData());
        // The raw load keeps the number as a long, where LevelData turned it into the text "7".
        Assert.Equal(7L, FileManager.LoadRawSaveFile(FileManager.LevelDataPath)!["2"]);

        // An array is valid JSON but no object, hence null and an error.
        FileManager.SaveFile(FileManager.UserDataPath, "[1]", encrypt: true);
        Assert.Null(FileManager.LoadRawSaveFile(FileManager.UserDataPath));
        Assert.StartsWith("> Loading raw save file failed", Assert.Single(engine.Errors));
    });

    [Fact]
    public void A_failed_write_is_reported_without_the_text() => Sandbox.Run(engine =>
    {
        // The target is a directory, so the write cannot succeed.
        Assert.Null(FileManager.SaveFile(FileManager.BackupSaveFileDirectory, Secret, encrypt: false));
        Assert.DoesNotContain(Secret, Assert.Single(engine.Errors));
    });

    [Fact]
    public void A_failed_cipher_neither_logs_nor_stores_the_text()
    {
        using var content = new TempFolder();
        // Nine characters are no valid AES key length, so encryption fails before the file is
        // touched and "before" survives.
        File.WriteAllText(Path.Combine(content.Path, "FileCipher.json"), """{ "key": "too short" }""");
        Sandbox.Run(new TestSetup { ContentFolder = content.Path }, engine =>
        {
            File.WriteAllText(FileManager.UserDataPath, "before");
            Assert.Null(FileManager.SaveFile(FileManager.UserDataPath, Secret, encrypt: true));
            Assert.Equal("before", File.ReadAllText(FileManager.UserDataPath));
            Assert.DoesNotContain(Secret, Assert.Single(engine.Errors));
        });
    }
}
