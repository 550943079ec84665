using Zuv.Account.Forms;
using Zuv.Core.Overlays;
using Zuv.Core.Pictures;
using Zuv.Engine;

namespace Zuv.Account.Kyc;

/// <summary>The picture of one side of a card: the one that the player picked, or the one that the backend has.</summary>
internal sealed class CardSide
{
    private readonly PictureSlot stored;

    public CardSide(Scope scope, PictureButton button, string pickedToast)
    {
        stored = new PictureSlot(scope, picture => button.Picture = picture);
        button.OnPicked(scope, "Select Profile Photo", picked =>
        {
            // The stored picture may still be on its way.
            stored.Load(null);
            (Jpeg, button.Picture) = (picked.Jpeg, picked.Preview);
            ToastManager.Instance.ShowToast(pickedToast);
        });
    }

    /// <summary>The picked picture; null while none is picked or the stored one is shown.</summary>
    public byte[]? Jpeg { get; private set; }

    /// <summary>
    /// Shows the stored picture and forgets the picked one, so that nothing is sent that the player does not see: an update
    /// must come with pictures picked for it.
    /// </summary>
    public void ShowStored(string? url)
    {
        Jpeg = null;
        stored.Load(url, address => ImageUtil.GetSpriteFromURLAsync(address, isPrivate: true));
    }
}
