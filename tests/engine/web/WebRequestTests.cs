/*
 * Checks the time limit on web requests and the opening of links, each in a sandboxed engine given
 * its own server address.
 */
using System.Net.Sockets;

namespace Brimdash.Engine.Tests.Web;

public class WebRequestTests
{
    [Fact]
    public void A_silent_server_holds_up_no_frame_and_the_request_times_out()
    {
        // Port 0 takes any free port. Nothing here accepts or answers a connection, so the request
        // gets no reply.
        using var silent = new TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();
        Sandbox.Run(new TestSetup { Server = new Uri($"http://{silent.LocalEndpoint}") }, engine =>
        {
            engine.Host.Patience = TimeSpan.Zero;
            var request = WebRequest.Get("https://studio.example/time").Send();

            engine.Seconds(29);
            Assert.False(request.IsDone);
            // The request is still pending at 29 simulated seconds and has failed by 29 + 2 = 31,
            // with status 0 because no response came.
            engine.Seconds(2);
            Assert.Equal((WebFailure.Connection, 0), (request.Failure, request.Status));
        });
    }

    [Theory]
    [InlineData("https://studio.example/more?a=1", "http://localhost:9/more?a=1")]
    [InlineData("mailto:help@studio.example", "mailto:help@studio.example")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("; rm -rf /", null)]
    public void Links_go_to_the_server_in_force_and_only_by_safe_schemes(string link, string? opened) =>
        Sandbox.Run(new TestSetup { Server = new Uri("http://localhost:9") }, engine =>
        {
            // A null expectation means that Open returns false and nothing reaches the system.
            Assert.Equal(opened is not null, Links.Open(link));
            Assert.Equal(opened, engine.System.Opened.SingleOrDefault()?.AbsoluteUri);
        });
}
