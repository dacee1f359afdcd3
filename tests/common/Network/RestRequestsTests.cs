/*
 * Runs a post against a local stub server and compares both the reported outcome and the requests
 * that arrived.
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
    public void A_post_reports_its_first_success_or_its_last_failure(int attempts, int failures, int sent, string outcome)
    {
        using var server = new StubServer();
        // The current request is already counted, so failures answer 501, 502 and so on, which
        // shows which attempt was reported.
        server.Answer = _ => server.Requests.Count <= failures ? (500 + server.Requests.Count, "{}") : (200, "ответ");
        var heard = "";

        var post = RestRequests.Post(server.Url, "«ü»", text => heard += $"reply {text}", text => heard += $"error {text}");
        // Set after Post was called, yet obeyed, because the count is read while Run drives it.
        RestRequests.ResendAttempts = attempts;
        Run(post);

        Assert.Equal(outcome, heard);
        Assert.Equal(Enumerable.Repeat(new StubServer.Request("POST", "/", "application/json", "«ü»"), sent), server.Requests);
    }
}
