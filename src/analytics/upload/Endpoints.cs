using System.Text;

namespace Brimdash.Analytics.Upload;

/// <summary>The analytics service's addresses and the key to them, and the requests that go there.</summary>
public struct Endpoints
{
    private const string KEY_HEADER = "x-cindral-cloud-api-key";
    private const int SHORTEST_BODY = 4;

    /// <summary>Kept with the settings. The client never calls it.</summary>
    public string? VerifyAPI;

    public string? PostLog;
    public string? PostLogBatch;
    public string? UserDatabase;

    /// <summary>In seconds. 0 waits for ever.</summary>
    public int Timeout;

    [NonSerialized] private string? m_APIKey;

    public readonly bool CanSend => !m_APIKey.IsEmpty() && !(PostLog.IsEmpty() && PostLogBatch.IsEmpty());

    public void SetKey(string? apiKey) => m_APIKey = apiKey;

    /// <summary>The running request, or null when there is no address or nothing to send.</summary>
    public readonly WebRequest? SendLog(string data) => Send(PostLog, data);

    /// <inheritdoc cref="SendLog"/>
    public readonly WebRequest? SendBatch(string data) => Send(PostLogBatch, data);

    /// <summary>Tells the service when the device was first seen here, and gets back when it first saw it.</summary>
    /// <param name="birthDate">In Unix seconds.</param>
    public readonly Promise<string> GetUserBirthdate(string deviceUuid, long birthDate)
    {
        if (UserDatabase.IsEmpty()) return new Promise<string>().Forget();
        var body = new OrderedDictionary<string, object?> { ["device_uuid"] = deviceUuid, ["birth_date"] = birthDate };
        return Prepare(UserDatabase, QeltJson.Serialize(body, pretty: false)).PromiseText();
    }

    private readonly WebRequest? Send(string? address, string data) =>
        address.IsEmpty() || data.Length < SHORTEST_BODY ? null : Prepare(address, data).Send();

    private readonly WebRequest Prepare(string address, string data)
    {
        var request = WebRequest.Post(address, data.ToBytes(Encoding.UTF8), "application/json");
        request.Timeout = TimeSpan.FromSeconds(Timeout);
        request.Headers[KEY_HEADER] = m_APIKey ?? "";
        return request;
    }
}
