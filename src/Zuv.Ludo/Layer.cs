namespace LudoClassic;

/// <summary>The layers of the Ludo scene, from the bottom up.</summary>
public enum Layer
{
    Table,
    Dialogs,
    Result,
    Reconnection,
    WaitScreen,

    /// <summary>What comes before the wait for opponents: the tutorial or the test dashboard.</summary>
    Prelude,
    Notices,
}
