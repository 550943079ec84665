/*
 * Stores people and bots in one table, told apart by is_bot, and creates the table and any missing
 * bots on construction. A new account takes two steps: Draft builds a record in memory, which the
 * caller can complete using a with expression, and Add inserts it and returns the stored row with
 * its number. The lookups share Select, which maps a row to a Player, and give null when nobody
 * matches.
 */
using System.Security.Cryptography;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Players;

/// <summary>Keeps the players, among them the bots that fill empty seats.</summary>
public sealed class PlayerStore
{
    // Without the letters and digits that are mistaken for each other.
    private const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>
    /// Append new bots at the end. The constructor skips as many names as there are bots stored, so
    /// a name put in front would make it add the last one again, and that bot's id is already
    /// taken. The second value is an avatar's number, from 1 to 8.
    /// </summary>
    private static readonly (string Name, int Avatar)[] BotRoster =
    [
        ("Aarav", 1), ("Priya", 2), ("Vikram", 3), ("Meera", 4), ("Rohan", 5), ("Ananya", 6),
        ("Harpreet", 7), ("Kavya", 8), ("Arjun", 1), ("Diya", 2), ("Kabir", 5), ("Isha", 6),
    ];

    private readonly Database database;
    private readonly TimeProvider clock;

    /// <summary>
    /// The fields must be set and the table created before the bots are added, because Bots, Draft
    /// and Add use them.
    /// </summary>
    public PlayerStore(Database database, TimeProvider clock)
    {
        (this.database, this.clock) = (database, clock);
        // SQLite lets a UNIQUE column hold many NULLs, so bots and others without a phone or email
        // do not collide. NOCASE applies to comparisons as well as to uniqueness, so ABCD2345 and
        // abcd2345 are the same referral code.
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS players (
                number INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, full_name TEXT NOT NULL, nick_name TEXT NOT NULL,
                picture TEXT NOT NULL, referral_code TEXT NOT NULL UNIQUE COLLATE NOCASE, phone TEXT UNIQUE,
                email TEXT UNIQUE COLLATE NOCASE, referred_by TEXT REFERENCES players (id), is_bot INTEGER NOT NULL,
                created_at INTEGER NOT NULL)
            """);
        database.Transaction(() =>
        {
            // With all 12 stored, Skip(12) leaves nothing to add; with 10 stored, only Kabir and
            // Isha are added. The id comes from the name, replacing the random one from Draft,
            // while the referral code stays random. Avatar numbers start at 1 and list indexes at
            // 0.
            foreach (var (name, avatar) in BotRoster.Skip(Bots.Count))
                Add(Draft(name) with { Id = Ids.Of($"bot/{name}"), Picture = Avatars.All[avatar - 1], IsBot = true });
        });
    }

    /// <summary>
    /// Includes the bots.
    /// </summary>
    public IReadOnlyList<Player> All => Select($"SELECT * FROM players ORDER BY number");

    public IReadOnlyList<Player> Bots => Select($"SELECT * FROM players WHERE is_bot ORDER BY number");

    /// <summary>
    /// SingleOrDefault cannot meet two rows here or in the three lookups below, since each of these
    /// columns is unique.
    /// </summary>
    public Player? ById(string id) => Select($"SELECT * FROM players WHERE id = {id}").SingleOrDefault();

    public Player? ByPhone(string phone) => Select($"SELECT * FROM players WHERE phone = {phone}").SingleOrDefault();

    /// <summary>
    /// Ignores the case of ASCII letters, through the column's collation; ByReferralCode does the
    /// same.
    /// </summary>
    public Player? ByEmail(string email) => Select($"SELECT * FROM players WHERE email = {email}").SingleOrDefault();

    public Player? ByReferralCode(string code) => Select($"SELECT * FROM players WHERE referral_code = {code}").SingleOrDefault();

    /// <summary>A player who is not stored yet, with an id, an avatar and a referral code.</summary>
    public Player Draft(string fullName) => new()
    {
        Id = Ids.New(),
        FullName = fullName,
        NickName = fullName.Split(' ')[0],
        Picture = Avatars.All[RandomNumberGenerator.GetInt32(Avatars.All.Count)],
        ReferralCode = RandomNumberGenerator.GetString(CodeAlphabet, 8),
        CreatedAt = clock.GetUtcNow(),
    };

    /// <summary>
    /// Use the returned player from here on: the database assigns Number, and whatever the argument
    /// holds there is ignored. A duplicate id, phone, email or referral code makes the insert fail.
    /// </summary>
    public Player Add(Player player) => Select($"""
        INSERT INTO players (id, full_name, nick_name, picture, referral_code, phone, email, referred_by, is_bot, created_at)
        VALUES ({player.Id}, {player.FullName}, {player.NickName}, {player.Picture}, {player.ReferralCode}, {player.Phone},
            {player.Email}, {player.ReferredBy}, {player.IsBot}, {player.CreatedAt})
        RETURNING *
        """).Single();

    /// <summary>Stores what a player can change: the two names and the picture.</summary>
    public void Update(Player player) => database.Execute(
        $"UPDATE players SET full_name = {player.FullName}, nick_name = {player.NickName}, picture = {player.Picture} WHERE id = {player.Id}");

    /// <summary>
    /// Phone, email and referrer are the nullable columns, so these are read with OptionalText.
    /// </summary>
    private List<Player> Select(FormattableString sql) => database.Query(sql, row => new Player
    {
        Id = row.Text("id"),
        Number = row.Int("number"),
        FullName = row.Text("full_name"),
        NickName = row.Text("nick_name"),
        Picture = row.Text("picture"),
        ReferralCode = row.Text("referral_code"),
        Phone = row.OptionalText("phone"),
        Email = row.OptionalText("email"),
        ReferredBy = row.OptionalText("referred_by"),
        IsBot = row.Flag("is_bot"),
        CreatedAt = row.Time("created_at"),
    });
}
