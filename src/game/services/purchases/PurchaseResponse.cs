using System.Diagnostics.CodeAnalysis;

namespace Brimdash.Game.Services.Purchases;

/// <summary>A store transaction in its JSON form. Only the token and the purchase data can be read as null.</summary>
public sealed class PurchaseResponse
{
    [AllowNull]
    public string OrderID { get; set => field = value ?? ""; } = "";

    [AllowNull]
    public string PackageName { get; set => field = value ?? ""; } = "";

    [AllowNull]
    public string SkuID { get; set => field = value ?? ""; } = "";

    [AllowNull]
    public string DeveloperPayload { get; set => field = value ?? ""; } = "";

    [AllowNull]
    public string Signature { get; set => field = value ?? ""; } = "";

    [AllowNull]
    public string Receipt { get; set => field = value ?? ""; } = "";

    [AllowNull]
    public string TransactorID { get; set => field = value ?? ""; } = "";

    [AllowNull]
    public string Error { get; set => field = value ?? ""; } = "";

    public string? Token { get; set; } = "";

    public string? PurchaseData { get; set; } = "";
}
