/*
 * Turns leaderboard forms into calls on ScoreStore and its answers into replies. Upload and
 * Download both build their Board through BoardOf, so a score is read back from the board it was
 * sent to. A form that fails a check stops before the store is touched.
 */
namespace Brimdash.Studio.Leaderboards;

/// <summary>Takes in scores, and serves the daily, weekly and all-time lists.</summary>
internal sealed class LeaderboardService(ScoreStore scores, TimeProvider clock)
{
    private const int MaxNameLength = 256;
    private const int MaxTagLength = 1024;

    public Reply Upload(Form form)
    {
        // With "asc" the store ranks by ~score: 90 becomes -91 and 100 becomes -101, so 90 wins.
        var score = new Score(
            form.Id("uid"),
            form.Text("name", MaxNameLength),
            form.Number("score"),
            TagOf(form),
            LowerIsBetter: form.OneOf("order", "asc", "desc") == "asc");
        scores.Submit(BoardOf(form), [score], clock.GetUtcNow());
        return Reply.Ok;
    }

    public Reply Download(Form form, Period period)
    {
        var board = BoardOf(form);
        var rows = scores.Top(board, period, clock.GetUtcNow());
        return Reply.Lines(rows.Select(row => ScoreLine.Write(board.Stage, row)));
    }

    private static Board BoardOf(Form form) =>
        new(form.Id("appName"), form.Number("stageNum"), form.OneOf("isSandbox", "0", "1") == "1");

    private static string TagOf(Form form)
    {
        var tag = form.Text("tag", MaxTagLength);
        try
        {
            // The parse only tests the text; the tag is stored exactly as it was sent.
            return JsonElement.Parse(tag).ValueKind is JsonValueKind.Object or JsonValueKind.Null
                ? tag
                : throw Form.Refuse("tag", "is neither a JSON object nor null");
        }
        catch (JsonException)
        {
            throw Form.Refuse("tag", "is not JSON");
        }
    }
}
