using Microsoft.AspNetCore.WebUtilities;

namespace Brimdash.Studio.Http;

/// <summary>The fields of a form post. Asking for one that is missing or malformed refuses the request.</summary>
internal sealed class Form(IReadOnlyDictionary<string, string> fields)
{
    private const int MaxBytes = 1024 * 1024;
    private const int MaxIdLength = 128;

    public IReadOnlyDictionary<string, string> Fields => fields;

    public static async Task<Form> ReadAsync(HttpRequest request)
    {
        RequestBody.Expect(request, "application/x-www-form-urlencoded", MaxBytes);
        try
        {
            using var reader = new FormReader(request.Body);
            var sent = await reader.ReadFormAsync();
            return sent.Values.All(values => values.Count == 1)
                ? new Form(sent.ToDictionary(field => field.Key, field => field.Value.ToString()))
                : throw new BadHttpRequestException("A field was sent twice.");
        }
        catch (InvalidDataException exception)
        {
            throw new BadHttpRequestException(exception.Message);
        }
    }

    /// <summary>A field that must be there, and may be empty.</summary>
    public string Text(string name, int maxLength = MaxBytes) => fields.GetValueOrDefault(name) switch
    {
        null => throw Refuse(name, "is missing"),
        var text when text.Length > maxLength => throw Refuse(name, $"is longer than {maxLength} characters"),
        var text => text,
    };

    /// <summary>A short field that must not be empty, such as a device id or a version.</summary>
    public string Id(string name) =>
        Text(name, MaxIdLength) is { Length: > 0 } id ? id : throw Refuse(name, "is empty");

    public int Number(string name) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refuse(name, "is not a 32-bit whole number");

    public string OneOf(string name, params string[] choices) => choices.Contains(Text(name))
        ? Text(name)
        : throw Refuse(name, $"must be {string.Join(" or ", choices)}");

    public static BadHttpRequestException Refuse(string name, string fault) => new($"The field {name} {fault}.");
}
