/*
 * Splits a reply into lines and each line into named fields, and makes a LeaderboardDataEntry of
 * each line with a usable score. ParseLeaderboardScores runs the loop, and ParseLine handles one
 * line, returning null for one that gives no row. ParseTag reads the player's JSON and deals with
 * its errors itself, while number errors travel up to the loop.
 */
using System.Text.Json;

namespace Brimdash.Framework.Leaderboards;

/// <summary>
/// Reads the server's lists: a status line, and rows such as
/// "stageNum=1;;;name=Ada;;;score=512;;;scoreDate=2022-06-01;;;tag=null".
/// </summary>
internal static class LeaderboardReply
{
    /// <summary>A row that is malformed is logged and left out.</summary>
    public static List<LeaderboardDataEntry> ParseLeaderboardScores(string reply)
    {
        var entries = new List<LeaderboardDataEntry>();
        foreach (var line in reply.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            // The try sits inside the loop so that one bad number costs its own row and not the
            // rest.
            try
            {
                if (ParseLine(line) is { } entry) entries.Add(entry);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                TvDebug.LogWarningFormat(
                    LeaderboardHelper.Tag, "Leaderboard parse failed, result = {0}, error = {1}", line, exception);
            }
        }

        return entries;
    }

    private static LeaderboardDataEntry? ParseLine(string line)
    {
        var fields = new Dictionary<string, string>();
        foreach (var field in line.Split(";;;"))
        {
            // Only the first = separates, so a value may hold more of them, as in tag={"a":"b=c"}.
            // A field with no value is skipped and later reads as missing, so "score=" loses the
            // row.
            if (field.Split('=', 2) is [var name, { Length: > 0 } value]) fields[name] = value;
        }

        // Judged by the field and not by the line's text, or a player called "status=ok" would be missing.
        if (fields.GetValueOrDefault("status")?.Trim() == "ok") return null;
        if (!fields.TryGetValue("score", out var score))
        {
            TvDebug.LogWarningFormat(LeaderboardHelper.Tag, "Invalid leaderboard data, raw data = {0}", line);
            return null;
        }

        return new LeaderboardDataEntry
        {
            stageNum = ParseApi.ParseObject<int>(fields.GetValueOrDefault("stageNum", "0")),
            name = fields.GetValueOrDefault("name", ""),
            score = ParseApi.ParseObject<long>(score),
            scoreDate = fields.GetValueOrDefault("scoreDate", ""),
            metaData = ParseTag(fields.GetValueOrDefault("tag", "null")),
        };
    }

    private static Dictionary<string, object?>? ParseTag(string tag)
    {
        try
        {
            return tag == "null" ? [] : PlainJson.ParseObject(tag);
        }
        catch (JsonException)
        {
            // Unreadable JSON costs only the metadata; the row itself stays.
            return null;
        }
    }
}
