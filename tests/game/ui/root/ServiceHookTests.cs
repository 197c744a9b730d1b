/*
 * Checks what the main screen does with two services: credits granted by the server, and customer
 * support. The credit test compares the save on disk with the running game at two moments, while
 * the alerts are up and after they have been answered. Credits builds the server's reply from the
 * call it answers.
 */
using System.Text.Json;
using Brimdash.Game.Tests.Services;
using static Brimdash.Game.Tests.UI.FlowRig;

namespace Brimdash.Game.Tests.UI.Root;

public class ServiceHookTests
{
    /// <summary>
    /// The studio counts a credit as claimed once it has sent it, so what the file holds while the alerts are up is all
    /// that a killed game would keep.
    /// </summary>
    [Fact]
    public void Credits_are_written_before_their_alerts_and_paid_once_however_they_close() => Sandbox.Run(engine =>
    {
        // Requests other than the one for credits get a failure, so nothing else the game fetches
        // can change the balance.
        using var server = new ScriptedServer(call => call.Path.Contains("Credits", StringComparison.OrdinalIgnoreCase)
            ? Credits(call, ("diamond", 30, ""), ("Skin", 0, "98-x-7--113"), ("diamond", 5, ""), ("noAds", 0, ""))
            : Answer.Failure);
        engine.StartGame();
        engine.Until(() => CanvasQuery.Find("Accept").Count > 0);

        var onDisk = OnDisk;
        // 7 is named in the credit and 99 is not, yet both must stay locked.
        int[] skins = [7, 98, 99, 113];
        Assert.Equal(35, onDisk.GetInt("CA"));
        Assert.Equal([98, 113], skins.Where(skin => onDisk.GetInt($"UnlockedKey{skin}") == 1));

        // The reload comes while the alerts are open, which must neither lose a credit nor pay it
        // twice.
        UIManager.instance.OnGameReSet(false);
        engine.AwaitReload();
        // Four credits give four alerts, closed both ways in turn.
        foreach (var button in new[] { "Cancel", "Accept", "Cancel", "Accept" })
        {
            engine.Tap(button);
            engine.Seconds(0.5);
        }

        Assert.Empty(CanvasQuery.Find("Accept"));
        // Still 30 and 5, so accepting adds nothing to what was paid before the alerts.
        Assert.Equal(35, Gems);
        Assert.Equal([98, 113], skins.Where(ItemManager.Instance.IsItemUnlocked));
        Assert.False(UIManager.instance.newNoAdsButton.Active);
    });

    /// <summary>
    /// Without the chat, two presses open two mails. With it, they open a single sheet.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(1, 1, 0)]
    public void Support_is_a_mail_or_a_chat_that_two_quick_presses_open_once(int chatSwitch, int chats, int mails) =>
        Sandbox.Run(engine =>
        {
            engine.StartGame(() => ServicesRig.Configure("EnableFeatures", "parvox", chatSwitch));
            UIManager.instance.OnCustomerSupportButtonClick();
            UIManager.instance.OnCustomerSupportButtonClick();
            engine.Seconds(1);

            Assert.Equal(chats, SceneDirector.AllObjects().Count(found => found.Name == "SupportSheet"));
            Assert.Equal(mails, engine.System.Opened.Count(link => link.Scheme == "mailto"));
        });

    /// <summary>
    /// The app name and uid are copied from the call, so the credits belong to whoever asks.
    /// </summary>
    private static Answer Credits(Call call, params (string Type, int Amount, string MetaData)[] credits) =>
        JsonSerializer.Serialize(new
        {
            result = credits.Select(credit => new
            {
                appName = call["appName"],
                uid = call["uid"],
                claimed = "0",
                type = credit.Type,
                amount = credit.Amount,
                metaData = credit.MetaData,
            }),
        });
}
