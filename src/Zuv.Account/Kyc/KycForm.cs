using Zuv.Core.Backend;
using Zuv.Core.Panels;
using Zuv.Core.Widgets;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Kyc;

/// <summary>What the forms of the two cards share: one submission at a time, after which the profile brings the record.</summary>
public abstract class KycForm(ILobby lobby) : KycPanel
{
    protected const string NoDateOfBirth = "Please Enter Valid Date-Of-Birth.";

    private readonly JobSlot submitting = new();

    /// <summary>Whether a record exists, so that a submission is an update.</summary>
    public bool IsShowOnly { get; protected set; }

    protected static FormSection DateOfBirth(AndroidDOBPicker picker) => FormSection.Text("dateOfBirth", picker.Text.Replace('/', '-'));

    /// <param name="toastOf">What the player is told of the answer.</param>
    protected void Submit<T>(ApiCall call, Func<T, string?> toastOf) where T : Envelope => submitting.StartIfIdle(() => Run(async () =>
    {
        Log.Info(Urls.BaseURL + call.Path);
        if (await call.Send<T>() is not { } answer)
            return;
        Toast(toastOf(answer));
        if (answer.statusCode == 200)
            lobby.UpdateProfileData();
    }));
}
