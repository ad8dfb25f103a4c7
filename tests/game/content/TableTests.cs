/*
 * Checks the game's data tables cell by cell and against each other, as well as against the
 * templates and icons they name. The document is parsed once for the class, and each test case
 * loads it into a database of its own. Most rules go through Require or Rising, which turn broken
 * rows into lines of text, and Faults.AssertNone fails with all of those lines together. Some
 * rules lean on others, such as the one that rows are numbered without gaps, so a single failure
 * may explain several.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Cubefall.Game.Tests;

/// <summary>What the game takes for granted about its tables, so that tuning them cannot break it.</summary>
public sealed class TableTests
{
    // A rank's cubes and bank go by its number, and a duel's waves climb to the cubes of the last rank.
    private const int TopRank = 50;

    /// <summary>
    /// Must stay above the document, which is read from it: static fields are set in the order they
    /// are written.
    /// </summary>
    private static readonly ResourceLibrary library = GameContent.Open();
    private static readonly JObject document = JObject.Parse(library.Load<TextFile>("Data").Text)!;

    private readonly JsonLiteDB db = new();

    public TableTests() => db.Load(document);

    /// <summary>The game would silently cut a number to fit its cell: i has 32 bits, l 64, n may have a fraction.</summary>
    [Theory]
    [InlineData("Misc", "ss")]
    [InlineData("Cannon", "iilnsliiniii")]
    [InlineData("Enemy", "iiiliiiii")]
    [InlineData("Rank", "iissssniinnsnnii")]
    [InlineData("Bank", "ini")]
    [InlineData("ShopATKBuff", "iinn")]
    [InlineData("ShopBuyBuff", "iinn")]
    [InlineData("DailySign", "ii")]
    [InlineData("Battle", "iiiii")]
    [InlineData("LeaderBoard", "islis")]
    [InlineData("Secret", "iilsi")]
    public void Every_cell_fits_its_column(string table, string kinds)
    {
        // Column names are kept apart from the rows, so a cell is known only by its position.
        var columns = document[table]["Columes"].AsArray().ToList(name => name.AsString());
        Assert.Equal(kinds.Length, columns.Count);
        Assert.NotEmpty(db.Rows(table));
        // Lengths are checked before the cells, because Zip stops at the shortest list and would
        // pass over the missing cells of a short row.
        Require(db.Rows(table), row => row.Count == kinds.Length);
        // Negative numbers are refused too, except for BossSpeed, which has to be negative for a
        // boss to come forward.
        Faults.AssertNone(
            from row in db.Rows(table)
            from cell in row.Zip(kinds, columns)
            where !Fits(cell.First, cell.Second) || (cell.First.OptDouble(0) < 0 && cell.Third != "BossSpeed")
            select $"{cell.Third} does not fit in {row}"
        );

        // A small number in an l column is read as JInt, so both kinds are accepted there, while i
        // refuses a JLong. Any letter other than i, l and n asks for text that is not empty.
        static bool Fits(JToken cell, char kind) =>
            kind switch
            {
                'i' => cell is JInt,
                'l' => cell is JInt or JLong,
                'n' => cell.IsNumber,
                _ => cell.GetString() is { Length: > 0 },
            };
    }

    /// <summary>
    /// Without a count, the table's own length is used, and then only order and gaps are checked:
    /// rows 1, 2, 4 fail against 1, 2, 3. With a count, rows missing at the end fail as well.
    /// </summary>
    [Theory]
    [InlineData("Cannon", 1, null)]
    [InlineData("Enemy", 1, TopRank)]
    [InlineData("Rank", 1, TopRank)]
    [InlineData("Bank", 0, TopRank)]
    [InlineData("Secret", 1, null)]
    [InlineData("DailySign", 0, DailySignModule.CycleDays)]
    [InlineData("ShopATKBuff", 1, null)]
    [InlineData("ShopBuyBuff", 1, null)]
    public void Rows_are_numbered_from_one_in_order(string table, int cell, int? count) =>
        Assert.Equal(
            Enumerable.Range(1, count ?? db.Rows(table).Count()),
            db.Rows(table).Select(row => row[cell].AsInt())
        );

    /// <summary>
    /// The Boss component must sit on the root of the template itself; one on a child would not be
    /// found here.
    /// </summary>
    [Fact]
    public void Every_rank_names_a_boss_that_the_pool_can_make() =>
        Assert.All(
            Ranks(),
            rank =>
                Assert.Contains(
                    typeof(Boss),
                    library.Load<Template>($"Object/{rank.BossData.BossModelName}").RootComponents
                )
        );

    [Fact]
    public void Every_level_names_its_own_cannon_that_the_pool_can_make() =>
        Assert.All(
            db.Rows("Cannon").Select(row => new CannonData(row)),
            cannon =>
            {
                // The row's ID, its level and the number in the model's name must agree, so that
                // two levels cannot share one model.
                Assert.Equal((cannon.Level, $"Cannon_{cannon.Level}"), (cannon.ID, cannon.ModelName));
                Assert.Contains(
                    typeof(Cannon),
                    library.Load<Template>($"Object/{cannon.ModelName}").RootComponents
                );
            }
        );

    /// <summary>What each column of the cannon table does from one level to the next, which a new level must keep.</summary>
    [Theory]
    [InlineData("AttackDamage", Trend.Rises)]
    [InlineData("ATK", Trend.Rises)]
    [InlineData("PriceFactor", Trend.Rises)]
    [InlineData("BuyCannonLv", Trend.NeverFalls)]
    [InlineData("FreeBoxCannonLv", Trend.NeverFalls)]
    [InlineData("UnLockReward", Trend.NeverFalls)]
    [InlineData("ShopCost", Trend.NeverFalls)]
    [InlineData("AttackRate", Trend.NeverRises)]
    [InlineData("BonusCost", Trend.Same)]
    public void Every_cannon_level_keeps_the_trend_of_each_column(string column, Trend trend)
    {
        // The position is looked up by name, so the test survives a change in the order of the
        // columns.
        var cell = document["Cannon"]["Columes"].AsArray().ToList(name => name.AsString()).IndexOf(column);
        var rows = db.Rows("Cannon").ToList();
        // A misspelt column name gives -1 and fails here, before it is used as an index.
        Assert.NotEqual(-1, cell);

        // Each row is paired with the next one. The values 5 and 5 pass as NeverFalls, NeverRises
        // and Same, but not as Rises.
        Faults.AssertNone(
            from pair in rows.Zip(rows.Skip(1))
            let before = pair.First[cell].OptDouble(0)
            let after = pair.Second[cell].OptDouble(0)
            where
                !(
                    trend switch
                    {
                        Trend.Rises => after > before,
                        Trend.NeverFalls => after >= before,
                        Trend.NeverRises => after <= before,
                        _ => after == before,
                    }
                )
            select $"Level {pair.Second[1]}: {column} is {pair.Second[cell]} after {pair.First[cell]}, where it {Words(trend)}."
        );

        static string Words(Trend trend) =>
            trend switch
            {
                Trend.Rises => "rises from level to level",
                Trend.NeverFalls => "never falls",
                Trend.NeverRises => "never rises",
                _ => "is the same at every level",
            };
    }

    [Fact]
    public void Cannons_grow_stronger_and_offer_only_levels_that_exist()
    {
        var cannons = db.Rows("Cannon").Select(row => new CannonData(row)).ToList();

        Require(cannons, cannon => cannon is { AttackDamage: > 0, AttackRate: > 0, PriceFactor: > 0 });
        // The shop sells no cannon above the player's level, and the next rule does the same for
        // the free box.
        Require(cannons, cannon => cannon.BuyCannonLv >= 1 && cannon.BuyCannonLv <= cannon.Level);
        Require(cannons, cannon => cannon.FreeBoxCannonLv >= 1 && cannon.FreeBoxCannonLv <= cannon.Level);
        // A video may bring two levels more than the buy button sells.
        Require(cannons, cannon => cannon.BuyCannonLv + 2 <= cannons.Count);
        // The attack of all the slots is added up in 64 bits.
        Require(cannons, cannon => cannon.ATK < long.MaxValue / 20);
        // AttackRate divides, so a smaller one is better: 10 damage at a rate of 2 gives 5, and at
        // a rate of 1 it gives 10. The quotient has to rise even where the rate stays the same.
        Rising(cannons, cannon => cannon.AttackDamage / cannon.AttackRate);
    }

    [Fact]
    public void Every_enemy_pays_and_no_income_overflows()
    {
        var enemies = db.Rows("Enemy").Select(row => new EnemyData(row)).ToList();

        // A cube with one life is worth no coins.
        Require(enemies, enemy => enemy.MinLife >= 2 && enemy.MinLife <= enemy.MaxLife);
        // At least one entry must be above zero; a sum of zero would leave nothing to choose from.
        Require(enemies, enemy => enemy.GetDiamondDic.Values.Sum() > 0);
        // The wheel's best prize, three days of income, comes to under three million lives.
        Require(enemies, enemy => enemy.MaxLife < long.MaxValue / 3_000_000);
    }

    [Fact]
    public void Bosses_come_forward_and_no_discount_makes_cannons_free()
    {
        var ranks = Ranks();
        var discounts = db.Rows("ShopBuyBuff").Select(row => new ShopBuyBuffData(row)).ToList();

        // A negative speed leads from the spawn point to the line. With zero or a positive one the
        // boss would not arrive.
        Require(ranks, rank => rank is { UpgradeNum: > 0, BossData: { BossHp: > 0, BossSpeed: < 0 } });
        // Both discounts are added, so 0.3 and 0.6 still leave a tenth of the price, while 0.4 and
        // 0.6 would leave nothing. Taking only the last shop buff is enough because the buffs are
        // checked below to rise.
        Require(ranks, rank => rank.BuyBuff + discounts[^1].BuyBuff < 1);
        Require(db.Rows("Bank"), row => new BankData(row).MaxCoin > 0);
        Rising(ranks, rank => rank.RecommendATK);
        // A buff replaces the one before it.
        Rising(discounts, buff => buff.BuyBuff);
        Rising([.. db.Rows("ShopATKBuff")], row => new ShopATKBuffData(row).ATKBuff);
    }

    [Fact]
    public void Every_upgrade_of_the_wheel_has_its_price()
    {
        // A key listed twice stops start-up.
        Assert.Distinct(db.Rows("Misc").Select(row => row[0].AsString()));
        var misc = db.Rows("Misc").ToDictionary(row => row[0].AsString(), row => row[1].AsString());
        // Read with the invariant culture, so that a decimal point means the same on machines of
        // any language.
        var step = float.Parse(misc["LuckyTurn.UpgradeValue"], CultureInfo.InvariantCulture);
        // A step of zero or less would keep the loop below from ending.
        Assert.True(step > 0);

        List<string> keys = ["OfflineDoubleRewardCost", "LuckyTurn.MaxTimes"];
        // Collects the key of each upgrade the wheel can reach from 1. With a step of 0.5 and a
        // maximum of 2, say, these would be the keys for 1.5 and 2.
        for (var times = 1f; times < LuckyTurnModule.MaxUpgradeTimes; times += step)
            keys.Add(LuckyTurnModule.CostKey(times + step));
        // A missing key gives null, which does not parse, so it fails in the same way as a text or
        // a zero.
        Require(keys, key => int.TryParse(misc.GetValueOrDefault(key), out var value) && value > 0);
    }

    [Fact]
    public void Every_duel_ranking_has_one_band_and_the_board_is_full()
    {
        var bands = db.Rows("Battle").Select(row => (Worst: row[1].AsInt(), Above: row[2].AsInt())).ToList();
        // A band leaves out its Above and includes its Worst, so neighbours may share a number:
        // with bands over 0 to 50 and over 50 to 100, ranking 50 is in the first only. Exactly one
        // match rules out both gaps and overlaps.
        Require(
            Enumerable.Range(1, 20_000),
            ranking => bands.Count(band => band.Above < ranking && ranking <= band.Worst) == 1
        );
        Require(db.Rows("Battle"), row => row[3].AsInt() > 0);

        // Those below the board are ranked from 21 on.
        Assert.Equal(20, db.Rows("LeaderBoard").Count());
        Assert.Distinct(db.Rows("LeaderBoard").Select(row => row[1].AsString()));
    }

    [Fact]
    public void Every_stage_has_its_cannon_and_places_enemies_at_points()
    {
        // A stage is fought with the cannon of its level, and opens with it.
        Require(db.Rows("Secret"), row => row[1].AsInt() <= db.Rows("Cannon").Count());
        // Comparing with the number of cannons is enough because their levels run from one without
        // gaps, which another test checks.
        Require(db.Rows("Secret"), row => row[2].AsLong() > 0);
        // The cell is text that holds a JSON array. An empty array fails, since the stage would
        // have no enemies to place.
        Require(
            db.Rows("Secret"),
            row => JArray.OptParse(row[3].AsString()) is { Count: > 0 } points && points.All(IsPoint)
        );

        // A point is text with three numbers separated by commas, such as "0,1.5,20". Two or four
        // parts fail, and so does a part that is not a number.
        static bool IsPoint(JToken point) =>
            point.GetString()?.Split(',') is { Length: 3 } parts
            && parts.All(part => float.TryParse(part, CultureInfo.InvariantCulture, out _));
    }

    [Fact]
    public void Every_rank_icon_is_drawn()
    {
        // Ranks and the leader board draw from the same atlas, so their icons are checked together
        // and repeated names only once.
        var icons = Ranks()
            .Select(rank => rank.RankIcon)
            .Concat(db.Rows("LeaderBoard").Select(row => row[4].AsString()));

        var atlas = library.Load<Atlas>("UI/Atlas/UI_Atlas_Rank");
        Assert.All(icons.Distinct(), icon => Assert.NotNull(atlas.GetSprite(icon)));
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter. Same is handled by the default
    /// arm of both switches above, so a new member would be treated as Same until it has an arm in
    /// each.
    /// </summary>
    public enum Trend
    {
        Rises,
        NeverFalls,
        NeverRises,
        Same,
    }

    /// <summary>
    /// The compiler passes the caller's own rule as text, so a report reads like "No. 3 breaks"
    /// followed by the rule as written. Rows are counted from one and the report stops after ten.
    /// An empty table passes, so whether there are rows has to be checked elsewhere.
    /// </summary>
    private static void Require<T>(
        IEnumerable<T> rows,
        Func<T, bool> rule,
        [CallerArgumentExpression(nameof(rule))] string text = ""
    ) =>
        Faults.AssertNone(
            rows.Index()
                .Where(row => !rule(row.Item))
                .Take(10)
                .Select(row => $"No. {row.Index + 1} breaks {text}")
        );

    /// <summary>
    /// Compares each row with the next, and equal values fail. The number in a report is that of
    /// the pair: No. 3 means the step from the third row to the fourth. The text is handed on
    /// explicitly, or Require would report its own lambda instead of the caller's.
    /// </summary>
    private static void Rising<T>(
        IReadOnlyList<T> rows,
        Func<T, double> value,
        [CallerArgumentExpression(nameof(value))] string text = ""
    ) =>
        Require(
            rows.Zip(rows.Skip(1)),
            pair => value(pair.First) < value(pair.Second),
            "the rise of " + text
        );

    /// <summary>
    /// RankData is built from a reader and not from a row as the other tables' data are, so the
    /// reader must be moved on to a row by Read before each one.
    /// </summary>
    private List<RankData> Ranks()
    {
        List<RankData> ranks = [];
        for (var reader = db.Required("Rank").GetReader(); reader.Read(); )
            ranks.Add(new(reader));
        return ranks;
    }
}
