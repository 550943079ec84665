/*
 * Keeps the tournament records chosen by the player, at most one for each record type, in a
 * dictionary keyed by that type. The typed properties read or replace a slot silently, while the
 * SetSelected methods go through Store, which also logs. A caller that holds only a
 * TournamentRecord uses TrySelectTournament, which picks the matching method from the runtime
 * type. Filling one slot leaves the others as they are; clearTournamentData empties them all, so
 * it has to run before a new choice is stored, not after.
 */
using Zuv.Core.Tournaments;
using Zuv.Engine;

namespace Zuv.Core.Session;

// The table that the player has joined, in one slot per family of records.
public sealed partial class UserSession
{
    /// <summary>
    /// The key is the type argument of Get and Set, not the runtime type of the record, so reader
    /// and writer must name the same type.
    /// </summary>
    private readonly Dictionary<Type, TournamentRecord?> slots = [];

    /// <summary>
    /// T of Set is inferred from the property's declared type, so the setter writes the very key
    /// that the getter reads. Assigning null keeps the key with a null value, which reads the same
    /// as a slot never filled.
    /// </summary>
    public TournamentData? SelectedTournamentData { get => Get<TournamentData>(); set => Set(value); }
    public RummyTournamentData? SelectedRummyTournamentData { get => Get<RummyTournamentData>(); set => Set(value); }
    public LudoTournamentData? LudoSelectedTournamentData { get => Get<LudoTournamentData>(); set => Set(value); }
    public SNLTournamentData? SNLSelectedTournamentData { get => Get<SNLTournamentData>(); set => Set(value); }
    public SolitaireTournamentData? SolitaireSelectedTournamentData { get => Get<SolitaireTournamentData>(); set => Set(value); }
    public BlackJackTournamentData? BlackJackSelectedTournamentData { get => Get<BlackJackTournamentData>(); set => Set(value); }
    public CallBreakTournamentData? CallbreakSelectedTournamentData { get => Get<CallBreakTournamentData>(); set => Set(value); }
    public TilewisesTournamentData? TilewisesSelectedTournamentData { get => Get<TilewisesTournamentData>(); set => Set(value); }
    public PulpexTournamentData? PulpexSelectedTournamentData { get => Get<PulpexTournamentData>(); set => Set(value); }
    public ChessTournamentData? ChessSelectedTournamentData { get => Get<ChessTournamentData>(); set => Set(value); }
    public BingoTournamentData? BingoSelectedTournamentData { get => Get<BingoTournamentData>(); set => Set(value); }
    public ChowkaTournamentData? ChowkaSelectedTournamentData { get => Get<ChowkaTournamentData>(); set => Set(value); }
    public YahtzeeTournamentData? YahtzeeSelectedTournamentData { get => Get<YahtzeeTournamentData>(); set => Set(value); }
    public TambolaTournamentData? TambolaSelectedTournamentData { get => Get<TambolaTournamentData>(); set => Set(value); }

    /// <summary>
    /// The parameter's type decides the slot; the second argument only goes into the log, where
    /// "Rummy" gives "RummyTournament data stored". A new family needs a property, a method like
    /// these and an arm in TrySelectTournament.
    /// </summary>
    public void SetSelectedTournament(TournamentData data) => Store(data, "");
    public void SetSelectedRummyTournament(RummyTournamentData data) => Store(data, "Rummy");
    public void SetSelectedLudoTournament(LudoTournamentData data) => Store(data, "Ludo");
    public void SetSelectedSNLTournament(SNLTournamentData data) => Store(data, "SNL");
    public void SetSelectedSolitaireTournament(SolitaireTournamentData data) => Store(data, "Solitaire");
    public void SetSelectedBlackJackTournament(BlackJackTournamentData data) => Store(data, "BlackJack");
    public void SetSelectedCallbreakTournament(CallBreakTournamentData data) => Store(data, "Callbreak");
    public void SetSelectedTilewisesTournament(TilewisesTournamentData data) => Store(data, "Tilewises");
    public void SetSelectedPulpexTournament(PulpexTournamentData data) => Store(data, "Pulpex");
    public void SetSelectedChessTournament(ChessTournamentData data) => Store(data, "Chess");
    public void SetSelectedBingoTournament(BingoTournamentData data) => Store(data, "Bingo");
    public void SetSelectedChowkaTournament(ChowkaTournamentData data) => Store(data, "Chowka");
    public void SetSelectedYahtzeeTournament(YahtzeeTournamentData data) => Store(data, "Yahtzee");
    public void SetSelectedTambolaTournament(TambolaTournamentData data) => Store(data, "Tambola");

    /// <summary>Stores a table in the slot of its family; false for a record of no known family.</summary>
    public bool TrySelectTournament(TournamentRecord record)
    {
        // Each arm narrows the record to its family before Store infers T. Passing the record to
        // Store as it is would file it under TournamentRecord, a key that no property reads. A
        // null record falls to the last arm.
        Action? select = record switch
        {
            TournamentData data => () => SetSelectedTournament(data),
            RummyTournamentData data => () => SetSelectedRummyTournament(data),
            LudoTournamentData data => () => SetSelectedLudoTournament(data),
            SNLTournamentData data => () => SetSelectedSNLTournament(data),
            SolitaireTournamentData data => () => SetSelectedSolitaireTournament(data),
            BlackJackTournamentData data => () => SetSelectedBlackJackTournament(data),
            CallBreakTournamentData data => () => SetSelectedCallbreakTournament(data),
            TilewisesTournamentData data => () => SetSelectedTilewisesTournament(data),
            PulpexTournamentData data => () => SetSelectedPulpexTournament(data),
            ChessTournamentData data => () => SetSelectedChessTournament(data),
            BingoTournamentData data => () => SetSelectedBingoTournament(data),
            ChowkaTournamentData data => () => SetSelectedChowkaTournament(data),
            YahtzeeTournamentData data => () => SetSelectedYahtzeeTournament(data),
            TambolaTournamentData data => () => SetSelectedTambolaTournament(data),
            _ => null,
        };
        // Without a matching arm nothing runs, so the slots keep what they held.
        select?.Invoke();
        return select is not null;
    }

    public void clearTournamentData(string? gameID)
    {
        // Null is accepted and leaves no game selected. Storing a table does not touch this field.
        selectedGameId = gameID;
        slots.Clear();
    }

    /// <summary>
    /// The cast cannot fail, because Set files only a T, or null, under typeof(T).
    /// </summary>
    private T? Get<T>() where T : TournamentRecord => (T?)slots.GetValueOrDefault(typeof(T));

    private void Set<T>(T? data) where T : TournamentRecord => slots[typeof(T)] = data;

    private void Store<T>(T data, string family) where T : TournamentRecord
    {
        // The slot is filled before the log lines read the record, so data must not be null; to
        // empty a single slot, assign null to its property.
        Set(data);
        Log.Info("GameUrl  " + data.gameServerLink);
        Log.Info($"✅ {family}Tournament data stored: {data.tournamentName}");
    }
}
