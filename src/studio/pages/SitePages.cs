/*
 * Builds small static HTML pages. Each public method supplies a title and a body fragment, and
 * Page sets both into one shared shell with the style and the footer links. Nothing is read from
 * the request and no state is kept, so a page's text changes only with the code. The links are
 * fixed paths, which have to agree with the routes that serve these pages.
 */
namespace Brimdash.Studio.Pages;

/// <summary>The pages that the game's links open in a browser.</summary>
internal static class SitePages
{
    public static Reply Store() => Page("Brimdash", """
        <p>Hold to run, slide to steer. Race down the half-pipe, thread every gate and gather crystals for a fever.</p>
        <p>On a phone, this is where you would rate the game or fetch an update. This copy runs on your computer, so
        there is nothing to install. Thank you for playing!</p>
        """);

    public static Reply Share() => Page("Come and run with me", """
        <p>Brimdash is a one-finger race down a half-pipe, with a new challenge every day and forty runners to
        collect. Can you beat my score?</p>
        <p><a class="button" href="/store">Get Brimdash</a></p>
        """);

    public static Reply MoreGames() => Page("More games", """
        <p>Brimdash is our only game so far. When there is another, you will find it here.</p>
        <p><a class="button" href="/store">About Brimdash</a></p>
        """);

    /// <summary>
    /// This body is interpolated so that the file to delete is named by StudioStore.FileName; a
    /// literal brace in it would have to be doubled. The list describes what the stores keep, such
    /// as the name and uid beside a score, or the last 200 reports of ReportStore, so a change to
    /// what is stored calls for a change here.
    /// </summary>
    public static Reply Privacy() => Page("Privacy policy", $"""
        <p>This server runs inside the game, on your own computer. What the game sends it goes no further.</p>
        <h2>What it keeps</h2>
        <ul>
          <li>Your best scores, with your player name, your profile icon and your device's id.</li>
          <li>The latest records of your sessions and of what happened in them, with your device's id, model,
          system, language and time zone.</li>
          <li>The latest crash, error and log reports, and any gifts granted to your device.</li>
        </ul>
        <h2>Your choices</h2>
        <p>Once you have opted out, the game sends no reports and no game events; it still records when a session
        starts and ends. To erase all of the above, close the game and delete <code>{StudioStore.FileName}</code>
        from its data folder. Your progress is kept elsewhere, and stays.</p>
        """);

    /// <summary>
    /// The line about player names holds because ScoreLine writes the uploaded name into each row
    /// of a list.
    /// </summary>
    public static Reply Terms() => Page("Terms of use", """
        <p>Brimdash is offered as it is, for your enjoyment, without warranty of any kind.</p>
        <ul>
          <li>Gems and runners exist only in the game and have no value outside it.</li>
          <li>In this copy, purchases and adverts are make-believe. No money is ever charged.</li>
          <li>Your player name appears on the leaderboards, so please choose a kind one.</li>
        </ul>
        """);

    /// <summary>
    /// With two dollar signs only double braces are filled in, which lets the CSS keep its single
    /// ones. Title and body go in as they stand, so callers must pass finished HTML; the title
    /// appears twice, in the tab and as the heading.
    /// </summary>
    private static Reply Page(string title, string body) => Reply.Html($$"""
        <!doctype html>
        <html lang="en">
        <head>
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>{{title}}</title>
        <style>
          body { margin: 0; padding: 3rem 1rem; background: #7C6BF0; color: #241B4D;
                 font: 500 1.1rem/1.5 Quicksand, sans-serif; }
          main { max-width: 34rem; margin: auto; padding: 1rem 2rem; background: white; border-radius: 1.5rem; }
          nav { margin-top: 1.5rem; text-align: center; }
          nav a { margin: 0 .6rem; color: white; }
          .button { display: inline-block; padding: .6rem 1.5rem; border-radius: 1rem; background: #2FCF7F;
                    box-shadow: 0 .3rem #1F9D5E; color: inherit; font-weight: 700; text-decoration: none; }
        </style>
        </head>
        <body>
        <main>
        <h1>{{title}}</h1>
        {{body}}
        </main>
        <nav><a href="/store">Brimdash</a> <a href="/privacy">Privacy</a> <a href="/terms">Terms</a></nav>
        </body>
        </html>
        """);
}
