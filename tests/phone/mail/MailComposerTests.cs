/*
 * Checks that a mail draft escapes its subject and body, so that & and = stay text and a line feed
 * becomes %0D%0A.
 */
namespace Brimdash.Phone.Tests.Mail;

public class MailComposerTests
{
    [Fact]
    public void No_text_can_add_a_header_to_the_draft() => Sandbox.Run(engine =>
    {
        PhoneRig.Start(engine);
        Assert.True(PhoneRig.Plugin("MailPlugin").Call<bool>("sendMail", "help@studio.example", "Hi&bcc=x", "a\nb #1"));

        Assert.Equal(
            "mailto:help@studio.example?subject=Hi%26bcc%3Dx&body=a%0D%0Ab%20%231",
            Assert.Single(engine.System.Opened).AbsoluteUri);
    });
}
