/*
 * Tests the consent flow from its start to the caller's callback: with no form, with a form, and
 * after an error. Start begins a flow and notes in _finished who was called back and whether
 * consent was stored by then. Time moves only when a test steps the host, so each check shows what
 * has happened up to that point.
 */
using KavelloFoundation.Consent;
using KavelloFoundation.Data;

namespace Tazzle.Tests.Sdk;

public class ConsentTests : SdkFixture
{
    private const string Title = "Your privacy choices";

    private readonly List<string> _finished = [];

    [Fact]
    public void Where_no_form_is_required_the_flow_runs_once_and_shows_nothing()
    {
        Boot();
        Start("first");
        // Even with no form to show, the first flow answers later and not inside the call.
        Assert.Empty(_finished);

        Host.StepSeconds(0.5);
        // No step follows this start: once consent is stored, the callback runs within the call
        // itself.
        Start("second");

        Assert.Equal(["first, stored True", "second, stored True"], _finished);
        Assert.Empty(Host.Texts());
    }

    [Theory]
    [InlineData("Accept")]
    [InlineData("Decline")]
    public void Two_flows_share_one_form_which_blocks_the_screen_until_it_is_answered(string button)
    {
        Boot("""{ "consent": { "required": true } }""");
        int clicksBeneath = 0;
        // A button of the game under the form, to count the taps that get through.
        Scene.Add(UiLayer.Create("Game", order: 500)).Add<Button>().Clicked.Add(() => clicksBeneath++);
        Start("first");
        // A few frames let the first flow get under way without finishing, so the second one joins
        // it midway.
        Host.Step(3);
        Start("second");
        Host.StepSeconds(1);

        Host.Tap("Game");
        Assert.Single(Host.Texts(), Title);
        Assert.Empty(_finished);

        Answer(button);
        Host.Tap("Game");
        // Both flows end, but each calls the callback given last, so "second" appears twice and
        // "first" not at all. Declining is stored just as accepting is.
        Assert.Equal(["second, stored True", "second, stored True"], _finished);
        Assert.Empty(Host.Texts());
        // Of the two taps on the game, only the one after the answer got through.
        Assert.Equal(1, clicksBeneath);
    }

    [Theory]
    [InlineData("update")]
    [InlineData("form")]
    public void After_an_error_the_caller_goes_on_and_the_next_launch_asks_again(string step)
    {
        Boot($$"""{ "consent": { "required": true, "{{step}}": { "outcome": "fail" } } }""");
        Host.ExpectError("The consent");
        Start("first");
        Host.StepSeconds(0.5);
        // The caller is let through although nothing was stored, and that is why the next launch
        // asks again.
        Assert.Equal(["first, stored False"], _finished);

        Relaunch("""{ "consent": { "required": true } }""");
        Start("again");
        Host.StepSeconds(0.5);
        // The form must still be there after a scene change.
        Scene.Load(0);
        Host.Step(2);
        Assert.Contains(Title, Host.Texts());
    }

    private void Start(string caller) =>
        KVLConsentManager.Instance.StartConsentProgress(() =>
            _finished.Add($"{caller}, stored {KVLData.PopupConsentShowed}"));
}
