using System.Globalization;

namespace Brimdash.Desktop.Startup;

/// <summary>How the game is to be started, under either host.</summary>
public sealed record LaunchOptions
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brimdash");

    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>Another server to use in place of the built-in one.</summary>
    public Uri? Server { get; init; }

    /// <summary>Whether to play without any server.</summary>
    public bool IsOffline { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>A <see cref="VirtualClock"/> means that a program plays: unpaced, and deaf to real input.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public CultureInfo Locale { get; init; } = CultureInfo.CurrentUICulture;
}
