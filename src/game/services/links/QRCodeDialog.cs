using RIdezuv.QR;

namespace UI;

/// <summary>Shows a link to be scanned with a phone, since a television has no browser.</summary>
public sealed class QRCodeDialog : UIBehaviour
{
    public required PictureImage imgQRCode;

    public static void Show(string url) => ModMenu.Ins.Overlay(["UI/AlphaBg", "UI/QRCodeDialog"], url);

    public void OnUIShowArgs(string url) => SetData(url);

    public void SetData(string url) => imgQRCode.Picture = QRGenerator.EncodeString(url);
}
