using Zuv.Sandbox.Http;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Kyc;

/// <summary>The players' identity cards and their pictures. A card counts as approved once the review time has passed.</summary>
public sealed class CardStore
{
    private readonly Database database;
    private readonly SandboxOptions options;

    public CardStore(Database database, SandboxOptions options)
    {
        (this.database, this.options) = (database, options);
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS cards (
                player_id TEXT NOT NULL REFERENCES players (id), kind TEXT NOT NULL, number TEXT NOT NULL, name TEXT NOT NULL,
                date_of_birth TEXT NOT NULL, front TEXT, back TEXT, submitted_at INTEGER NOT NULL, PRIMARY KEY (player_id, kind));
            CREATE TABLE IF NOT EXISTS card_pictures (id TEXT PRIMARY KEY, player_id TEXT NOT NULL REFERENCES players (id), jpeg BLOB NOT NULL)
            """);
    }

    public Card? Find(string playerId, CardKind kind) => database.Query(
        $"SELECT * FROM cards WHERE player_id = {playerId} AND kind = {kind}",
        row => new Card(playerId, kind, row.Text("number"), row.Text("name"), row.Text("date_of_birth"))
        {
            FrontPicture = row.OptionalText("front"),
            BackPicture = row.OptionalText("back"),
            IsPending = options.Clock.GetUtcNow() - row.Time("submitted_at") < options.ReviewTime,
        }).SingleOrDefault();

    public byte[]? PictureOf(string playerId, string id) =>
        database.Query($"SELECT jpeg FROM card_pictures WHERE id = {id} AND player_id = {playerId}", row => row.Bytes("jpeg")).SingleOrDefault();

    /// <summary>Stores a card and starts its review. An update without a picture keeps the one that it had.</summary>
    public void Submit(Card card, byte[]? front, byte[]? back, bool isUpdate) => database.Transaction(() =>
    {
        var stored = Find(card.PlayerId, card.Kind);
        if (stored is { IsPending: true })
            throw new Refusal("This card is still being reviewed.", 409);
        if (isUpdate != (stored != null))
            throw new Refusal(isUpdate ? "There is no card to update." : "This card has already been submitted.", 409);

        database.Execute($"""
            INSERT OR REPLACE INTO cards VALUES (
                {card.PlayerId}, {card.Kind}, {card.Number}, {card.Name}, {card.DateOfBirth},
                {Replace(card.PlayerId, stored?.FrontPicture, front)}, {Replace(card.PlayerId, stored?.BackPicture, back)},
                {options.Clock.GetUtcNow()})
            """);
    });

    private string? Replace(string playerId, string? oldId, byte[]? jpeg)
    {
        if (jpeg is null)
            return oldId;
        var id = Ids.New();
        database.Execute($"DELETE FROM card_pictures WHERE id = {oldId}; INSERT INTO card_pictures VALUES ({id}, {playerId}, {jpeg})");
        return id;
    }
}
