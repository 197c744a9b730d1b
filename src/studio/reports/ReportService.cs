/*
 * Maps three kinds of form onto one Report, which Keep stamps with the time of receipt and
 * ReportStore then cuts to length.
 */
namespace Brimdash.Studio.Reports;

/// <summary>Takes in the game's crash, error and log reports.</summary>
internal sealed class ReportService(ReportStore reports, TimeProvider clock)
{
    /// <summary>
    /// Details is empty and not null because its column is NOT NULL.
    /// </summary>
    public Reply Crash(Form form) => Keep(form, ReportKind.Crash, form.Text("crashLog"), details: "");

    public Reply Error(Form form) =>
        Keep(form, ReportKind.Error, form.Text("errorDescription"), form.Text("additionalInfo"));

    /// <summary>
    /// Yields details such as "uid=a1,flight=b2".
    /// </summary>
    public Reply Log(Form form) =>
        Keep(form, ReportKind.Log, form.Text("log"), $"uid={form.Id("uid")},flight={form.Id("flight")}");

    private Reply Keep(Form form, ReportKind kind, string text, string details)
    {
        reports.Add(new Report(kind, form.Id("appName"), form.Id("version"), text, details, clock.GetUtcNow()));
        return Reply.Ok;
    }
}
