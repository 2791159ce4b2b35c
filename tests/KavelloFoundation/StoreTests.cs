/*
 * Checks the in-app update offer and the review prompt, including their fallbacks to the store
 * page. CheckForUpdate and StartReview write a services.json, add the controller and step the host
 * until its dialog or fallback is due. The tests then answer the dialogs and read the visible
 * texts, the opened links and the count of missed updates.
 */
using KavelloFoundation.InAppReview;
using KavelloFoundation.InAppUpdate;

namespace Tazzle.Tests.Sdk;

public class StoreTests : SdkFixture
{
    /// <summary>
    /// A fragment without braces, because it is placed inside a larger JSON object; the app's
    /// identifier takes the place of {id}.
    /// </summary>
    private const string Addresses = """ "addresses": { "storePage": "https://store.example/?id={id}" } """;
    private const string StorePage = "https://store.example/?id=org.sample.app";

    private int _notUpdated;

    /// <summary>
    /// The installed version is 1.9. Versions compare part by part, so 1.10 is newer although it
    /// sorts lower as text, and 1.9.0 is newer than 1.9, as in System.Version. A lone "2" is no
    /// valid version there either.
    /// </summary>
    [Theory]
    [InlineData("1.10", "{}", true)]
    [InlineData("1.9.0", "{}", true)]
    [InlineData("1.9", "{}", false)]
    [InlineData("1.8.9", "{}", false)]
    [InlineData("2", "{}", false)]
    [InlineData("2.x", "{}", false)]
    [InlineData("", "{}", false)]
    [InlineData("2.0", """{ "check": { "outcome": "fail" } }""", false)]
    [InlineData("2.0", """{ "availability": "developerTriggeredUpdateInProgress" }""", false)]
    public void An_update_is_offered_only_for_a_valid_newer_version_that_the_store_has(
        string latest, string store, bool offered)
    {
        CheckForUpdate(latest, store);

        Assert.Equal(offered, Host.Texts().Contains("Update available"));
        Assert.Equal(offered ? 0 : 1, _notUpdated);
    }

    /// <summary>
    /// Declining counts as an error just like a failed install: one callback and one logged error.
    /// Success opens the store page and reports nothing.
    /// </summary>
    [Theory]
    [InlineData("Decline", "succeed", false)]
    [InlineData("Accept", "fail", false)]
    [InlineData("Accept", "succeed", true)]
    public void An_update_that_does_not_happen_is_reported(string button, string install, bool updated)
    {
        CheckForUpdate("2.0", $$"""{ "install": { "outcome": "{{install}}" } }""");
        Host.ExpectError("There's an error while self update app");

        Answer(button);

        Assert.Empty(Host.Texts());
        Assert.Equal(updated ? [StorePage] : [], Host.OpenedLinks);
        Assert.Equal(updated ? (0, 0) : (1, 1), (_notUpdated, Host.Log.Count(entry => entry.Level == LogLevel.Error)));
    }

    [Fact]
    public void A_review_waits_for_its_request_shows_once_and_then_gives_way_to_the_store_page()
    {
        var controller = StartReview("""{ "request": { "delaySeconds": 2 } }""");
        Assert.Empty(Host.Texts());
        // One of the request's 2 seconds has passed. Hiding the popup now must not stop the review
        // from appearing when the request completes.
        controller.Node.Active = false;
        Host.StepSeconds(2);

        Answer("Accept");
        Assert.Contains("Submit", Host.Texts());
        Host.Tap("Star 5");
        Answer("Accept");
        Assert.Empty(Host.Texts());
        Assert.Empty(Host.OpenedLinks);

        // The review has been shown, so a second call goes straight to the store page.
        controller.StartReview();
        Assert.Equal([StorePage], Host.OpenedLinks);
    }

    [Theory]
    [InlineData("""{ "request": { "outcome": "fail" } }""")]
    [InlineData("""{ "launch": { "outcome": "fail" } }""")]
    [InlineData("""{ "storeInstalled": false }""")]
    public void A_review_that_fails_opens_the_store_page(string review)
    {
        StartReview(review);

        Assert.Empty(Host.Texts());
        Assert.Equal([StorePage], Host.OpenedLinks);
    }

    private void CheckForUpdate(string latest, string store)
    {
        Boot($$"""
            { {{Addresses}}, "appUpdate": {{store}},
              "remoteConfig": { "values": { "kvl_latest_version": "{{latest}}" } } }
            """);
        var controller = Scene.Find("SDK")!.Add<InAppUpdateController>();
        // Subscribed before Firebase starts, since the controller keeps loading until the remote
        // version arrives and may report soon after.
        controller.OnAppNotUpdated.Add(() => _notUpdated++);
        Host.StepSeconds(1);
        Assert.True(controller.Loading);

        StartFirebase();
        Host.StepSeconds(0.5);
    }

    private InAppReviewController StartReview(string review)
    {
        Boot($$"""{ {{Addresses}}, "review": {{review}} }""");
        var controller = Scene.Add(new Node("Popup")).Add<InAppReviewController>();
        // Gives the new controller one frame in the scene before the review is requested.
        Host.Step();
        controller.StartReview();
        Host.StepSeconds(1);
        return controller;
    }
}
