/*
 * Checks that the buttons of a review popup open a valid mail or store address and report an
 * invalid one as an exception. ShowPopup sets up a feedback manager with the given address and
 * subject, adds a counter to it and activates the popup for that counter. The tests then click a
 * button by its caption and compare the links the machine opened, the exceptions the rig caught or
 * the buttons left in the scene.
 */
using nl.Orvek.Utils.Quillory;
using nl.Orvek.Utils.Quillory.Components;
using nl.Orvek.Utils.Quillory.Count;
using nl.Orvek.Utils.Quillory.Exceptions;
using nl.Orvek.Utils.Quillory.Mail;
using nl.Orvek.Vantrel.Composition;

namespace nl.Orvek.Vantrel.Tests;

public sealed class FeedbackTests
{
    private const string BadAddress = "[Orvek] - [QuilloryException] - [An error occured when using an invalid address] - ";
    private const string BadMail = "[Orvek] - [QuilloryException] - [An error occured when trying to send a mail] - ";

    [Theory]
    [InlineData("Mail", "a@b.c", "1 + 1 & é", "mailto:a@b.c?subject=1%20%2B%201%20%26%20%C3%A9&body=")]
    [InlineData("Mail", "", "Hello", BadAddress + "No email address specified.")]
    [InlineData("Mail", "a@bc", "Hello", BadAddress + "Invalid email address specified: a@bc")]
    [InlineData("Mail", "a@b.c", "", BadMail + "No subject specified.")]
    [InlineData("Store", "http://a.bc", "", "http://a.bc")]
    [InlineData("Store", "", "", BadAddress + "No store URL specified.")]
    [InlineData("Store", "example.com", "", BadAddress + "Invalid store URL specified: example.com")]
    [InlineData("Store", "https://store", "", BadAddress + "Invalid store URL specified: https://store")]
    public void A_review_popup_opens_a_sound_address_and_reports_any_other(
        string button, string address, string subject, string outcome)
    {
        using var rig = ShowPopup(address, subject);
        // The bad addresses are meant to throw, so the rig has to collect the exceptions instead
        // of failing on them.
        rig.FailsOnException = false;

        rig.Click(button);

        var errors = rig.Exceptions.Cast<QuilloryException>().Select(error => error.Message);
        // Links and errors are compared as one list with a single entry, so a button that both
        // reports an address and opens it fails.
        Assert.Equal([outcome], rig.Machine.OpenedLinks.Concat(errors));
    }

    [Fact]
    public void Closing_a_review_popup_destroys_it()
    {
        using var rig = ShowPopup();

        rig.Click("Close").Step();

        Assert.Empty(Scenes.FindAll<BaseReviewButton>(includeInactive: true));
    }

    private static Rig ShowPopup(string address = "", string subject = "")
    {
        // The same address serves as store page and as mail address; the button that is clicked
        // decides which check it meets.
        var manager = new UserFeedbackManager(new GlobalCounter())
        {
            ReviewSettings = new() { AndroidStoreURL = address, DefaultCustomReview = Popup },
            FeedbackMailer = new FeedbackMailer { DeveloperMail = address, DefaultMailSubject = subject },
        };
        var rig = new Rig(new SceneDefinition("Reviews", scene => scene.Add(new Node("Feedback") { manager }))).Step();
        // The rig has already run a step, so the manager is part of a running scene when it is
        // asked for a popup. The step after this lets the popup's buttons come up for clicking.
        manager.ActivatePopup(manager.AddCounter().ID);
        return rig.Step();
    }

    private static Node Popup() => Canvas.OnScreen("Review", 0).Holding(new Column
    {
        new TextButton("Mail", Theme.Quiet).With(new MailButton()),
        new TextButton("Store", Theme.Quiet).With(new ToStoreButton()),
        new TextButton("Close", Theme.Quiet).With(new ClosePopupButton()),
    });
}
