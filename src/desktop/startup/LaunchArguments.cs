/*
 * Declares the shared launch options on a command and turns its parse result into LaunchOptions.
 * The constructor registers options and validators, so it must run before the command parses. Read
 * then looks values up by these same option objects, so it needs a result from that command.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace Brimdash.Desktop.Startup;

/// <summary>The command-line options that every way of starting the game takes.</summary>
public sealed class LaunchArguments
{
    /// <summary>
    /// Matched exactly, so "None" is treated as an address and rejected.
    /// </summary>
    private const string NoServer = "none";

    private readonly Option<string> data = new("--data")
    {
        HelpName = "DIR",
        Description = $"Where progress is kept (by default {LaunchOptions.DefaultDataFolder})",
    };

    private readonly Option<string> server = new("--server")
    {
        HelpName = "URL|none",
        Description = "Use another server in place of the built-in one, or play offline",
    };

    private readonly Option<bool> debug = new("--debug") { Description = "Run as a development build" };

    /// <summary>Adds the options, and help, to a command.</summary>
    public LaunchArguments(Command command)
    {
        data.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }]) result.AddError("--data takes a folder.");
        });
        server.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: not NoServer and var text }] && AsAddress(text) is null)
            {
                result.AddError($"--server takes an http or https address, or '{NoServer}'.");
            }
        });
        foreach (var option in new Option[] { data, server, debug }) command.Options.Add(option);
        // A command may already have a help option, as a RootCommand does, and a second would
        // clash.
        if (!command.Options.OfType<HelpOption>().Any()) command.Options.Add(new HelpOption());
    }

    /// <summary>
    /// Without --server, Server is null and IsOffline false, which makes Launch start the built-in
    /// server. With "none", Server is null too, but IsOffline is true.
    /// </summary>
    public LaunchOptions Read(ParseResult parsed) => new()
    {
        DataFolder = Path.GetFullPath(parsed.GetValue(data) ?? LaunchOptions.DefaultDataFolder),
        Server = AsAddress(parsed.GetValue(server)),
        IsOffline = parsed.GetValue(server) == NoServer,
        IsDevelopmentBuild = parsed.GetValue(debug),
    };

    private static Uri? AsAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
