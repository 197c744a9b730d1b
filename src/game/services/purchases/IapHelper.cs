using System.Text.Json;

namespace Brimdash.Game.Services.Purchases;

/// <summary>The bridge to the native billing plug-in, whose results come back as purchase events on the hub.</summary>
public sealed class IapHelper : Singleton<IapHelper>
{
    private readonly Dictionary<string, SubscriptionInfo> subscriptionInfoMap = [];
    private List<string> subscriptionList = [];
    private NativeClass? plugin;
    private bool isInit;
    private bool isRestoreSuccess;

    /// <summary>Whether the store accepted the last request to restore. Its outcome comes later.</summary>
    public bool IsRestoreSuccess => isRestoreSuccess;

    public Action<Dictionary<string, SubscriptionInfo>>? updateSubscriptionsCallback { get; set; }

    /// <summary>Only iOS lists the subscriptions that are owned. On Android each is asked after.</summary>
    public List<string> iosOwnedSubscriptionList { get; } = [];

    /// <summary>Registers the products, once. Each text is a comma-separated list of ids.</summary>
    public void Init(string consumableListString, string nonConsumableListString, string subscriptionListString)
    {
        if (isInit) return;
        var anchor = GlobalContext.Instance.ReceiverAnchor;
        if (anchor.Get<IapPluginReceiver>() is null) anchor.Add<IapPluginReceiver>();
        subscriptionList =
            StringApi.SplitToList<string>(subscriptionListString, ',', StringSplitOptions.RemoveEmptyEntries);
        PluginOr("IapHelper: Initialize IAP failed!")
            ?.Call("initBilling", consumableListString, nonConsumableListString, subscriptionListString);
        EventCenter.RegisterEvent<OnIapEvent>(OnIapResult);
        isInit = true;
    }

    public void BuyProduct(string productId, string source)
    {
        EventCenter.PostEvent(new OnIapEvent(source, productId, 0, "USD", IapState.Attempt, ""));
        PluginOr("IapHelper.BuyProduct: Plugin=null")?.Call("buyProduct", productId);
    }

    public void Restore(string productId, string source) =>
        isRestoreSuccess = PluginOr("IapHelper.Restore: Plugin=null")?.Call<bool>("restore", productId) ?? false;

    public bool IsProductOwned(string productId) =>
        PluginOr("IapHelper.IsProductOwned: Plugin=null")?.Call<bool>("isProductOwned", productId) ?? false;

    /// <summary>The store sends an update for each subscription, and then one without a product.</summary>
    public void OnIapResult(OnIapEvent data)
    {
        if (data.state != IapState.Update) return;
        if (string.IsNullOrEmpty(data.productId))
        {
            foreach (var lapsed in subscriptionList.Where(id => !IsProductOwned(id))) subscriptionInfoMap.Remove(lapsed);
            updateSubscriptionsCallback?.Invoke(subscriptionInfoMap);
        }
        else if (subscriptionList.Contains(data.productId))
        {
            subscriptionInfoMap[data.productId] = new SubscriptionInfo(data);
        }
    }

    private NativeClass? PluginOr(string error)
    {
        plugin ??= NativePlugins.Find("IapPlugin");
        if (plugin is null) TvDebug.LogError(error);
        return plugin;
    }

    /// <summary>What is known of a subscription that the player holds.</summary>
    public sealed class SubscriptionInfo(OnIapEvent data)
    {
        public DateTime purchaseUtcDateTime { get; } = DateTime.UnixEpoch.AddMilliseconds(data.purchaseTime);

        public bool autoRenewing { get; } = data.subscriptionData?.autoRenewing ?? false;

        public override string ToString() => JsonSerializer.Serialize(this);
    }
}
