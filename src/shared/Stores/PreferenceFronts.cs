namespace RagamKata.Shared;

/// <summary>The run's two preference fronts. They share the store and differ only in their switch.</summary>
public static class PreferenceFronts
{
    /// <summary>The app-wide front. Its cipher is off at rest.</summary>
    public static PreferenceFront CPlayerPrefs => RunState<AppWide>();

    /// <summary>The front of ZOVED ODID. Its cipher is on until that game switches it off.</summary>
    public static PreferenceFront CPlayerPrefs_RorevUvev => RunState<RorevUvev>();

    private sealed class AppWide() : PreferenceFront(enciphersAtStart: false);

    private sealed class RorevUvev() : PreferenceFront(enciphersAtStart: true);
}
