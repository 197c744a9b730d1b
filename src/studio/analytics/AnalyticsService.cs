namespace Brimdash.Studio.Analytics;

/// <summary>Takes in analytics records and answers birth dates. The test addresses keep nothing.</summary>
internal sealed class AnalyticsService(AnalyticsStore store)
{
    public Reply Record(JsonElement body, bool keep) => Accept([body], keep);

    public Reply Batch(JsonElement body, bool keep) =>
        body.TryGetProperty("data", out var data) && data.ValueKind == JsonValueKind.Array
            ? Accept([.. data.EnumerateArray()], keep)
            : throw new BadHttpRequestException("The member data must be an array of records.");

    public Reply BirthDate(JsonElement body)
    {
        var device = AnalyticsRecord.IdOf(body, "device_uuid")
            ?? throw new BadHttpRequestException("The member device_uuid must be a device id.");

        return body.TryGetProperty("birth_date", out var date)
            && date.ValueKind == JsonValueKind.Number
            && date.TryGetInt64(out var claimed)
            && claimed >= 0
            ? Reply.Json(new { birth_date = store.BirthDateOf(device, claimed) })
            : throw new BadHttpRequestException("The member birth_date must be a time in Unix seconds.");
    }

    /// <summary>
    /// A client sends a refused batch again and again, so one bad record must not hold up the good ones around it:
    /// only a post with nothing but bad records is refused.
    /// </summary>
    private Reply Accept(List<JsonElement> sent, bool keep)
    {
        var records = sent.Select(AnalyticsRecord.From).OfType<AnalyticsRecord>().ToList();
        if (records.Count == 0 && sent.Count > 0) throw new BadHttpRequestException(AnalyticsRecord.Rule);

        if (keep) store.Add(records);
        return Reply.Json(new { accepted = records.Count, refused = sent.Count - records.Count });
    }
}
