/*
 * Drives RestRequests.Post against a stub server that fails a chosen number of times, then checks
 * what the callbacks heard and what was sent.
 */
using Tamsel.Network;

namespace Tamsel.Tests;

/// <summary>Posting with several attempts.</summary>
public class RestRequestsTests : OutsideWorldTest
{
    [Theory]
    [InlineData(5, 2, 3, "reply ответ")]
    [InlineData(5, 9, 5, "error HTTP 505 Stub")]
    [InlineData(1, 9, 1, "error HTTP 501 Stub")]
    [InlineData(0, 0, 0, "")]
    public void A_post_reports_the_first_success_or_last_failure(int attempts, int failures, int sent, string outcome)
    {
        using var server = new StubServer();
        // The count already includes the request being answered, so the first failure is 501 and
        // the fifth 505.
        server.Answer = _ => server.Requests.Count <= failures ? (500 + server.Requests.Count, "{}") : (200, "ответ");
        var heard = "";
        Action<string> Hear(string kind) => text => heard += $"{kind} {text}";

        var post = RestRequests.Post(server.Url, "«ü»", Hear("reply"), Hear("error"));
        // Set after Post but before Run, so the routine has to read it while running. With 0
        // attempts nothing is sent and neither callback is heard.
        RestRequests.ResendAttempts = attempts;
        Run(post);

        Assert.Equal(outcome, heard);
        var request = new StubServer.Request("POST", "/", "application/json", "«ü»");
        Assert.Equal(Enumerable.Repeat(request, sent), server.Requests);
    }
}
