/*
 * Offers the sound switches and a privacy button, active only if an address is set; the attached
 * AdsButton supplies that button's action.
 */
namespace RagamKata.Hub;

public sealed class SettingsPopUp : HubPopup
{
    public SettingsPopUp() : base("Pengaturan", Icons.Settings)
    {
        var host = Node.Attach(new AdsButton());
        Frame.With(
            SwitchRow.Effects(),
            SwitchRow.Music(),
            new PushButton("Kebijakan Privasi", host.openPrivacyURL, Icons.Shield)
            {
                Tone = Tone.Quiet,
                Node = { Active = Links.IsSet(AppSettings.Current.PrivacyAddress) },
            });
    }
}
