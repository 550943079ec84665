using Zuv.Core.Backend;
using Zuv.Core.Session;
using Zuv.Core.Widgets;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Kyc;

/// <summary>What the forms of the two cards share: one submission at a time, and an edit that outlives a profile that brings nothing new.</summary>
public abstract class KycForm : KycPanel
{
    protected const string NoDateOfBirth = "Please Enter Valid Date-Of-Birth.";

    private readonly JobSlot submitting = new();

    /// <summary>The record on show, as written; null for none.</summary>
    private string? shownRecord;

    /// <summary>Whether the player has reopened the record on show for editing.</summary>
    private bool isEditing;

    /// <summary>Whether a record exists, so that a submission is an update.</summary>
    public bool IsShowOnly { get; protected set; }

    /// <summary>Where a submission goes: the path of a new card, or of an update of the one on show.</summary>
    protected string SubmissionPath(string create, string update)
    {
        var path = IsShowOnly ? update : create;
        Log.Info(Urls.BaseURL + path);
        return path;
    }

    protected static FormSection DateOfBirth(AndroidDOBPicker picker) => FormSection.Text("dateOfBirth", picker.Text.Replace('/', '-'));

    /// <summary>
    /// Whether a profile brings back the very record that the player is editing, in which case the form keeps what they typed and picked.
    /// Any other record is the one to show.
    /// </summary>
    protected bool KeepsEdit(KycCard? card)
    {
        var record = card is null ? null : Json.Lenient.Write(card);
        if (isEditing && record == shownRecord)
            return true;
        (shownRecord, isEditing) = (record, false);
        return false;
    }

    /// <summary>Notes that the form has been made editable: for a record on show, that is an edit of it.</summary>
    protected void BeginEdit() => isEditing = IsShowOnly;

    /// <summary>
    /// Sends the form. Once the backend has taken it, the edit is over and the form is locked at once, so that the same card
    /// cannot go out twice; the next profile shows the record as the backend keeps it. A refusal leaves the form to be mended.
    /// </summary>
    /// <param name="toastOf">What the player is told of the answer.</param>
    protected void Submit<T>(ApiCall call, Func<T, string?> toastOf) where T : Envelope => submitting.StartIfIdle(() => Run(async () =>
    {
        if (await call.Send<T>() is not { } answer)
            return;
        if (answer.statusCode == 200)
        {
            isEditing = false;
            Lock();
        }

        Toast(toastOf(answer));
    }));

    /// <summary>Makes the fields, the pictures and the buttons unusable until a profile says what the card's record allows.</summary>
    protected abstract void Lock();
}
