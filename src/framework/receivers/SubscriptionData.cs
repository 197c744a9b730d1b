namespace Brimdash.Framework.Receivers;

/// <summary>The details of a subscription, from its Android receipt.</summary>
public sealed record SubscriptionData(int acknowledgementState, string acknowledged, bool autoRenewing)
{
    internal static SubscriptionData FromReceipt(string receipt)
    {
        var payload = new NativePayload(receipt);
        var acknowledged = payload.Text(nameof(SubscriptionData.acknowledged));

        // Some receipts carry only the flag.
        var state = receipt.Contains(nameof(acknowledgementState), StringComparison.Ordinal)
            ? payload.Value<int>(nameof(acknowledgementState))
            : NativePayload.IsTrue(acknowledged) ? 1 : 0;
        return new(state, acknowledged, payload.Value<bool>(nameof(autoRenewing)));
    }
}
