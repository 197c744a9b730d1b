using Brimdash.Game.Tests.Services;
using static Brimdash.Game.Tests.UI.FlowRig;

namespace Brimdash.Game.Tests.UI.Root;

public class ServiceHookTests
{
    [Fact]
    public void Credits_are_granted_once_however_the_scene_was_reloaded() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        UIManager.instance.OnGameReSet(false);
        engine.AwaitReload();
        SceneDirector.Load("Main");
        engine.AwaitReload();

        EventCenter.PostEvent(new RedeemCreditEvent(CreditType.Diamond, 30, ""));
        EventCenter.PostEvent(new RedeemCreditEvent(CreditType.Skin, 0, "98-x-7--113"));
        EventCenter.PostEvent(new RedeemCreditEvent(CreditType.NoAds, 0, ""));

        Assert.Equal(30, Gems);
        Assert.Equal([98, 113], new[] { 7, 98, 99, 113 }.Where(ItemManager.Instance.IsItemUnlocked));
        Assert.False(UIManager.instance.newNoAdsButton.Active);
    });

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
}
