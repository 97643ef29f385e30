using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Plants.Cards;
using Sproutfort.Scenes;

namespace Sproutfort.AutoPlay;

/// <summary>
/// A simple, steady automated player. Each time it looks it collects the sun on screen, then makes
/// at most one planting, the first of: an answer to a zombie close to the house (a row bomb, an area
/// bomb, a pouncing or snapping plant, a wall); a bomb for a row crowded far beyond its shooters;
/// then, keeping the price of a shooter for a row that has a zombie coming and no shooter, or its
/// mower spent and too few shooters, and planting elsewhere only with the rest: a spud mine ahead of
/// a cone or bucket head; a wall (or mine) far right to take a coming pole vaulter's jump; two sun
/// makers; walls in front of defended rows (in every row once pole vaulters come); shooters, a first
/// one in every row before any second, then where zombies outweigh the defence; and, unless it is
/// keeping sun for a bomb before a huge wave, more sun makers, upgrades and spare shooters. It never
/// presses where the interface covers the lawn (the pause button, a card). Sun makers go in the two
/// left columns, shooters in columns 2 to 5, walls in column 6 or 7.
/// </summary>
public sealed class Gardener : IStagePlayer
{
    private const float PlainZombieHealth = 270f;
    private const float CloseToHouse = 0.9f;
    private const float OnLawn = 6.2f;
    private const int FirstShooterColumn = 2;
    private const int LastShooterColumn = 5;

    // A row holding zombies worth four plain ones, and three times what its shooters stop, is crowded.
    private const float CrowdedRow = 4f;
    private const float Outnumbered = 3f;
    // Burnt once the nearest is past the middle of the lawn, so the ones behind have walked on too.
    private const float BurnFrom = 2.5f;
    private const int PoleVaultersFrom = 13;
    private const float SpentMowerMargin = 1.2f;
    // A cone head with its cone on; the mine's arming time at a slow walk is under three columns.
    private const int HeavyZombie = 600;
    private const int MineLead = 3;
    // The share of the play time before a huge wave in which sun is kept for a bomb.
    private const float HugeWaveLead = 0.1f;
    // Seconds after the zombies start coming from which every row wants a shooter, seen or not.
    private const float ComingShooters = 20f;
    // Where a row guarded blind has its mine: far enough right to arm before a zombie reaches it.
    private const int BlindMineColumn = 5;
    private static readonly int[] RowOrder = [2, 1, 3, 0, 4];

    private readonly int stage;
    private readonly List<GameObject> planted = new();
    private readonly HashSet<GameObject> replaced = new(ReferenceEqualityComparer.Instance);
    private readonly UnseenZombies unseen = new();
    private bool chosen;

    // Game time when the progress bar first showed: the zombies' coming, as the player counts it.
    private float? comingSince;

    // The row with first claim on the sun and what its next shooter costs; see Claim.
    private (int Row, int Sun)? kept;

    public Gardener(int stage) => this.stage = stage;

    /// <summary>The cards it takes from the selection dialog, in order; by default the day or night list.</summary>
    public IReadOnlyList<string>? Wishes { get; init; }

    /// <summary>The zombies are not drawn (the invisible zombies): rows without a shooter are guarded blind.</summary>
    public bool ZombiesUnseen { get; init; }

    public int SunCollected { get; private set; }

    public int PlantsLost => planted.Count(p => p == null && !replaced.Contains(p!));

    public void Act(BattleDriver battle)
    {
        if (battle.DialogOpen && !chosen)
        {
            chosen = true;
            CardChoice.Choose(battle, Wishes ?? (battle.Look().InDay ? GardenerPlan.DayWishes : GardenerPlan.NightWishes));
            return;
        }
        if (!battle.Playing) return;
        CollectSun(battle);
        Lawn lawn = Look(battle);
        if (lawn.View.Progress is not null) comingSince ??= Time.time;
        kept = null;
        if (Defend(battle, lawn) || Burn(battle, lawn)) return;
        kept = Claim(battle, lawn);
        _ = Mine(battle, lawn) || Decoy(battle, lawn) || Economy(battle, lawn, 2) || Wall(battle, lawn) || Reinforce(battle, lawn) || GuardBlind(battle, lawn)
            || !SavingForHugeWave(battle, lawn) && (Economy(battle, lawn, SunTarget) || Upgrade(battle, lawn) || Spare(battle, lawn));
    }

    /// <summary>
    /// A row with a zombie on the lawn and no shooter, or with its mower spent and fewer shooters than
    /// it needs, has first claim on the sun: the price of its next shooter is kept for it, and
    /// plantings elsewhere (save the answers near the house and the bombs for a crowd, which come
    /// first) may spend only the rest. Spent 25 and 50 at a time on other rows, the sun never
    /// reached a shooter's price while the zombie walked down the row.
    /// </summary>
    private (int Row, int Sun)? Claim(BattleDriver battle, Lawn lawn)
    {
        int row = RowOrder.Where(r => lawn.Threat(r) > 0 && (lawn.Defence(r) <= 0 || lawn.MowerSpent(r) && lawn.Defence(r) < Need(lawn, r)))
            .OrderBy(r => lawn.LeadX(r)).DefaultIfEmpty(-1).First();
        int price = battle.Cards.Where(IsShooter).Select(c => c.price).DefaultIfEmpty(0).Min();
        return row < 0 || price <= 0 ? null : (row, price);
    }

    private static bool IsShooter(Card card) => GardenerPlan.Firepower.ContainsKey(PlantOf(card)) && !GardenerPlan.UpgradeOf.ContainsKey(PlantOf(card));

    /// <summary>The firepower a row should have: more in later stages, more with its mower spent, more against more zombies.</summary>
    private float Need(Lawn lawn, int row)
    {
        float wanted = 1f + stage / 15f;
        // A row whose mower is spent has no last chance: it keeps a shooter more.
        return MathF.Max(lawn.MowerSpent(row) ? wanted + 1 : wanted, lawn.Threat(row) * 0.6f);
    }

    /// <summary>
    /// The flags on the progress bar tell when a huge wave comes. Shortly before it, and while the
    /// lawn is cleared for it, sun for a bomb is kept in hand: only the defence itself (answers near
    /// the house, a crowded row, shooters) may spend it, never walls, more sun makers or upgrades.
    /// </summary>
    private static bool SavingForHugeWave(BattleDriver battle, Lawn lawn)
    {
        if (lawn.View.Progress is not { } progress) return false;
        bool hugeWaveNear = lawn.View.HugeWaves.Any(flag => flag >= progress && flag - progress <= HugeWaveLead);
        if (!hugeWaveNear) return false;
        int reserve = battle.BarCards.Where(c => GardenerPlan.RowClearers.Contains(PlantOf(c))).Select(c => c.price).DefaultIfEmpty(0).Min();
        return lawn.View.Sun < reserve + GardenerPlan.CheapestSpend;
    }

    /// <summary>
    /// Zombies bunched in one row, far more than its shooters can take before they reach them, are
    /// cleared at once, once they are all on the lawn: the row bomb burns the row, or the area bomb
    /// goes on the thickest spot.
    /// </summary>
    private bool Burn(BattleDriver battle, Lawn lawn)
    {
        foreach (int row in RowOrder.OrderByDescending(r => lawn.Threat(r) - lawn.Defence(r)))
        {
            // An unseen zombie's size cannot be judged: where the mower is spent, the row is burnt at its first sign.
            if (lawn.HasSigns(row) && lawn.MowerSpent(row) && Plant(battle, "FireCarrot", lawn.EmptyCells(row).FirstOrDefault(-1), row)) return true;
            float threat = lawn.Threat(row);
            float lead = lawn.LeadX(row);
            if (threat < CrowdedRow || threat < Outnumbered * lawn.Defence(row) || lead > BurnFrom) continue;
            if (Plant(battle, "FireCarrot", lawn.EmptyCells(row).FirstOrDefault(-1), row)) return true;
            int zombieCol = ColumnAt(lawn.MiddleX(row));
            if (Plant(battle, "TomatoBomb", lawn.Nearest(row, zombieCol), row)) return true;
        }
        return false;
    }

    // Two full columns of sun makers once the stages are long enough to repay them.
    private int SunTarget => stage < 4 ? 6 : 2 * StageMap.ROW_MAX;

    private void CollectSun(BattleDriver battle)
    {
        foreach (Sun sun in battle.Suns.ToList())
        {
            // A sun can end the battle (the slot machine's target): no press may land on the message.
            if (!battle.Playing) return;
            if (sun == null || sun.IsCollected) continue;
            int value = sun.value;
            battle.PressWorld(new Vector2(sun.transform.position.X, sun.transform.position.Y));
            if (sun == null || sun.IsCollected) SunCollected += value;
        }
    }

    /// <summary>
    /// A zombie near the house gets the strongest answer the bar has ready. A wall only goes in front
    /// of it when a shooter behind the wall can hit it; a zombie past every shooter is bombed, or
    /// gets a shooter behind it.
    /// </summary>
    private bool Defend(BattleDriver battle, Lawn lawn)
    {
        foreach (int row in RowOrder.OrderBy(r => lawn.LeadX(r)))
        {
            float lead = lawn.LeadX(row);
            float behind = lawn.Defence(row, lead);
            // With the row's mower spent the front shooter is the last line: answer before it is reached.
            float close = lawn.MowerSpent(row) ? MathF.Max(CloseToHouse, lawn.FrontShooterX(row) + SpentMowerMargin) : CloseToHouse;
            if (lead > close || lawn.Threat(row) <= behind * 0.5f && lead > 0) continue;
            int zombieCol = ColumnAt(lead);
            if (lawn.Threat(row) >= 1.5f || lead < 0 || behind <= 0)
            {
                if (Plant(battle, "FireCarrot", lawn.EmptyCells(row).FirstOrDefault(-1), row)) return true;
            }
            if (Plant(battle, "TomatoBomb", lawn.Nearest(row, zombieCol), row)) return true;
            if (Plant(battle, "PouncePear", lawn.Nearest(row, zombieCol, reach: 1), row)) return true;
            if (Plant(battle, "SnapFlower", lawn.Nearest(row, zombieCol - 1, reach: 0), row)) return true;
            if (behind <= 0)
            {
                if (PlantShooter(battle, lawn, row)) return true;
                continue;
            }
            foreach (string wall in GardenerPlan.Walls)
            {
                if (Plant(battle, wall, lawn.LeftOf(row, zombieCol), row)) return true;
            }
        }
        return false;
    }

    /// <summary>
    /// A slow, heavily armoured zombie (a cone or bucket head with its hat) gets a spud mine in its
    /// path, far enough ahead to arm before it arrives and right of the row's shooters, so it never
    /// reaches them: one cheap mine does what a row of peas needs most of the lawn for.
    /// </summary>
    private bool Mine(BattleDriver battle, Lawn lawn)
    {
        foreach (int row in RowOrder)
        {
            if (lawn.ColumnOf(row, "SpudMine") >= 0) continue;
            SeenZombie? heavy = lawn.InRow(row)
                .Where(z => z.X <= OnLawn && z.Health >= HeavyZombie && z.Kind is not (ZombieType.PoleVaultingZombie or ZombieType.NewspaperZombie))
                .OrderBy(z => z.X)
                .FirstOrDefault();
            if (heavy == null) continue;
            int col = ColumnAt(heavy.X) - MineLead;
            if (col <= lawn.RightmostShooter(row) || !lawn.IsEmpty(row, col)) continue;
            if (Plant(battle, "SpudMine", col, row)) return true;
        }
        return false;
    }

    /// <summary>
    /// A pole vaulter jumps the first plant it meets: a wall far to the right takes the jump, so it
    /// lands in front of the shooters instead of behind them.
    /// </summary>
    private bool Decoy(BattleDriver battle, Lawn lawn)
    {
        foreach (int row in RowOrder)
        {
            SeenZombie? vaulter = lawn.InRow(row).FirstOrDefault(z => z.HoldsPole);
            if (vaulter == null || vaulter.X > OnLawn + 0.5f) continue;
            int zombieCol = ColumnAt(vaulter.X);
            if (lawn.RightmostPlant(row) >= Math.Min(zombieCol - 1, StageMap.COL_MAX - 2)) continue;
            int col = Math.Min(zombieCol - 1, StageMap.COL_MAX - 2);
            if (col <= LastShooterColumn || !lawn.IsEmpty(row, col)) continue;
            foreach (string wall in GardenerPlan.Walls)
            {
                if (Plant(battle, wall, col, row)) return true;
            }
            // With no sun for a wall, a spud mine is jumped just the same.
            if (Plant(battle, "SpudMine", col, row)) return true;
        }
        return false;
    }

    private static int ColumnAt(float x) =>
        Math.Clamp((int)MathF.Floor((x - StageMap.GRID_LEFT) / StageMap.GRID_WIDTH), 0, StageMap.COL_MAX - 1);

    private bool Economy(BattleDriver battle, Lawn lawn, int target)
    {
        if (lawn.Count(GardenerPlan.SunPlants) >= target) return false;
        foreach (string maker in GardenerPlan.SunMakers)
        {
            foreach (int col in new[] { 0, 1 })
            {
                foreach (int row in RowOrder)
                {
                    if (lawn.IsEmpty(row, col) && Plant(battle, maker, col, row)) return true;
                }
            }
        }
        return false;
    }

    /// <summary>Rows whose zombies outweigh their shooters get another shooter, the most threatened first.</summary>
    private bool Reinforce(BattleDriver battle, Lawn lawn)
    {
        // The row with first claim on the sun comes first; then every row gets a first shooter before
        // any row gets a second: a zombie may come down any of them.
        foreach (int row in RowOrder.OrderBy(r => r != kept?.Row).ThenBy(r => lawn.Defence(r) > 0).ThenByDescending(r => lawn.Threat(r) - lawn.Defence(r)))
        {
            bool zombiesCome = lawn.Threat(row) > 0 || Time.time - comingSince > ComingShooters;
            if (!zombiesCome || lawn.Defence(row) >= Need(lawn, row)) continue;
            if (PlantShooter(battle, lawn, row)) return true;
        }
        return false;
    }

    /// <summary>
    /// With the zombies unseen, a row that has no shooter (none was dealt for it) gives nothing
    /// away until a zombie is at the house: once they come, it gets a spud mine, which goes off on
    /// the first zombie whether seen or not, and a wall behind it, whose bitten health shows the
    /// next one.
    /// </summary>
    private bool GuardBlind(BattleDriver battle, Lawn lawn)
    {
        if (!ZombiesUnseen || comingSince is null) return false;
        foreach (int row in RowOrder)
        {
            if (lawn.Defence(row) > 0) continue;
            if (lawn.ColumnOf(row, "SpudMine") < 0 && lawn.IsEmpty(row, BlindMineColumn) && Plant(battle, "SpudMine", BlindMineColumn, row)) return true;
            if (lawn.HasAny(row, GardenerPlan.Walls) || !lawn.IsEmpty(row, BlindMineColumn - 1)) continue;
            foreach (string wall in GardenerPlan.Walls)
            {
                if (Plant(battle, wall, BlindMineColumn - 1, row)) return true;
            }
        }
        return false;
    }

    private bool PlantShooter(BattleDriver battle, Lawn lawn, int row)
    {
        if (UpgradeIn(battle, lawn, row, "GatlingPod")) return true;
        if (UpgradeIn(battle, lawn, row, "GloomCap")) return true;
        // A shooter must stand left of the row's nearest zombie to hit it.
        int lastUseful = Math.Min(LastShooterColumn, ColumnAt(lawn.LeadX(row)) - 1);
        int col = lawn.FirstEmpty(row, FirstShooterColumn, lastUseful);
        if (col < 0) col = lawn.FirstEmpty(row, 0, lastUseful);
        if (col < 0) return false;
        foreach (Card card in battle.Cards.Where(IsShooter)
                     .OrderByDescending(c => GardenerPlan.Firepower[PlantOf(c)]))
        {
            // The short-range puff is planted further forward.
            int at = PlantOf(card) == "PuffCap" ? lawn.FirstEmpty(row, Math.Min(4, lastUseful), Math.Min(6, lastUseful)) : col;
            if (at >= 0 && Plant(battle, PlantOf(card), at, row)) return true;
        }
        return false;
    }

    private bool UpgradeIn(BattleDriver battle, Lawn lawn, int row, string upgrade)
    {
        string target = GardenerPlan.UpgradeOf[upgrade];
        int col = lawn.ColumnOf(row, target);
        if (col < 0) return false;
        GameObject old = lawn.View.PlantAt(row, col)!;
        if (!Plant(battle, upgrade, col, row)) return false;
        replaced.Add(old);
        return true;
    }

    /// <summary>A wall in front of a defended row that zombies are walking down, and in every defended row once pole vaulters come.</summary>
    private bool Wall(BattleDriver battle, Lawn lawn)
    {
        // Shooters in every row come first: a wall only holds a zombie up, it stops none.
        if (RowOrder.Any(r => lawn.Defence(r) <= 0)) return false;
        // Once pole vaulters come, every row keeps its wall: the jump goes over it and lands in front of the shooters.
        bool standing = stage >= PoleVaultersFrom;
        foreach (int row in RowOrder.OrderBy(r => lawn.LeadX(r)))
        {
            if (lawn.Defence(row) <= 0 || lawn.HasAny(row, GardenerPlan.Walls)) continue;
            if (!standing && (lawn.Threat(row) <= 0 || lawn.LeadX(row) > OnLawn)) continue;
            int col = lawn.FirstEmpty(row, LastShooterColumn + 1, LastShooterColumn + 2);
            if (col < 0 || lawn.LeadX(row) < StageMap.GetPlantPos(row, col).X + 0.3f) continue;
            foreach (string wall in GardenerPlan.Walls)
            {
                if (Plant(battle, wall, col, row)) return true;
            }
        }
        return false;
    }

    private bool Upgrade(BattleDriver battle, Lawn lawn)
    {
        if (lawn.View.Sun < 300) return false;
        foreach (int row in RowOrder)
        {
            if (UpgradeIn(battle, lawn, row, "TwinSunBloom") || UpgradeIn(battle, lawn, row, "GatlingPod")) return true;
        }
        return false;
    }

    /// <summary>Sun piling up goes into more shooters where the zombies are thickest.</summary>
    private bool Spare(BattleDriver battle, Lawn lawn)
    {
        if (lawn.View.Sun < 400) return false;
        foreach (int row in RowOrder.OrderByDescending(r => lawn.Threat(r) - lawn.Defence(r)))
        {
            if (PlantShooter(battle, lawn, row)) return true;
        }
        return false;
    }

    /// <summary>Plants <paramref name="plant"/> on the cell with a card in hand; false when it cannot now.</summary>
    public bool PlantAt(BattleDriver battle, string plant, int row, int col) => Plant(battle, plant, col, row);

    /// <summary>
    /// Sets the lawn up before the zombies come: a shooter more in the weakest row below
    /// <paramref name="perRow"/>, else a wall in front of a row without one. False when nothing more is to be done.
    /// </summary>
    public bool Prepare(BattleDriver battle, float perRow)
    {
        CollectSun(battle);
        kept = null;
        Lawn lawn = Look(battle);
        foreach (int row in RowOrder.OrderBy(r => lawn.Defence(r)))
        {
            if (lawn.Defence(row) < perRow && PlantShooter(battle, lawn, row)) return true;
        }
        foreach (int row in RowOrder)
        {
            if (lawn.HasAny(row, GardenerPlan.Walls)) continue;
            int col = lawn.FirstEmpty(row, LastShooterColumn + 1, LastShooterColumn + 2);
            foreach (string wall in GardenerPlan.Walls)
            {
                if (col >= 0 && Plant(battle, wall, col, row)) return true;
            }
        }
        return false;
    }

    /// <summary>Picks the plant's card from the bar and presses the cell; false when the card is not usable now.</summary>
    private bool Plant(BattleDriver battle, string plant, int col, int row)
    {
        if (col < 0 || col >= StageMap.COL_MAX || !battle.Playing) return false;
        Card? card = battle.Cards.FirstOrDefault(c => PlantOf(c) == plant && c.state == Card.State.NORMAL);
        if (card == null) return false;
        // Only the claiming row's defence may spend the kept sun, never a sun maker even in that row.
        if (kept is { } claim && (row != claim.Row || GardenerPlan.SunPlants.Contains(plant)) && battle.Look().Sun - card.price < claim.Sun) return false;
        Vector2 cell = StageMap.GetCellCentre(row, col);
        if (!BattleDriver.Clear(cell)) return false;
        battle.Press(card.gameObject);
        // The press on the card took a few frames: the battle may have ended, a message may cover the cell.
        if (!battle.Playing || !BattleDriver.Uncovered(cell)) return false;
        battle.PressWorld(cell);
        GameObject? grown = battle.Look().PlantAt(row, col);
        if (grown != null && grown.name == plant && !GardenerPlan.OneShot.Contains(plant)) planted.Add(grown);
        return grown != null;
    }

    private static string PlantOf(Card card) => card.name["Card".Length..];

    /// <summary>The lawn as the gardener reads it at one look.</summary>
    // The zombies drawn, and those the splashes and bitten plants give away.
    private Lawn Look(BattleDriver battle)
    {
        LawnView view = battle.Look();
        IReadOnlyList<SeenZombie> signs = unseen.Read(view, Time.time);
        return new Lawn(view, [.. view.Zombies, .. signs], signs);
    }

    private sealed class Lawn(LawnView view, IReadOnlyList<SeenZombie> zombies, IReadOnlyList<SeenZombie> signs)
    {
        public LawnView View => view;

        /// <summary>Something in the row gives an unseen zombie away.</summary>
        public bool HasSigns(int row) => signs.Any(z => z.Row == row);

        public IEnumerable<SeenZombie> InRow(int row) => zombies.Where(z => z.Row == row);

        public float LeadX(int row)
        {
            float lead = float.MaxValue;
            foreach (SeenZombie zombie in InRow(row)) lead = MathF.Min(lead, zombie.X);
            return lead;
        }

        /// <summary>The zombies on screen in a row, in plain zombies' health.</summary>
        public float Threat(int row)
        {
            float threat = 0;
            foreach (SeenZombie zombie in InRow(row))
            {
                if (zombie.X > OnLawn + 0.5f) continue;
                threat += zombie.Health / PlainZombieHealth;
            }
            return threat;
        }

        /// <summary>The firepower of the row's shooters standing left of <paramref name="leftOf"/>.</summary>
        public float Defence(int row, float leftOf = float.MaxValue)
        {
            float defence = 0;
            for (int col = 0; col < StageMap.COL_MAX; col++)
            {
                if (view.PlantAt(row, col) is { } plant && plant.transform.position.X < leftOf && GardenerPlan.Firepower.TryGetValue(plant.name, out float power)) defence += power;
            }
            return defence;
        }

        /// <summary>The middle of the row's zombies on the lawn, where an area bomb takes the most.</summary>
        public float MiddleX(int row)
        {
            var xs = InRow(row).Select(z => z.X).Where(x => x <= OnLawn + 0.5f).ToList();
            return xs.Count == 0 ? float.MaxValue : (xs.Min() + xs.Max()) / 2;
        }

        public bool MowerSpent(int row) => GameObject.Find(LawnMowers.Name(row)) is not { } mower || mower.GetComponent<MoverAttack>()?.startUp != false;

        public bool IsEmpty(int row, int col) => view.PlantAt(row, col) == null;

        public IEnumerable<int> EmptyCells(int row) => Enumerable.Range(0, StageMap.COL_MAX).Where(c => IsEmpty(row, c));

        public int FirstEmpty(int row, int from, int to)
        {
            for (int col = Math.Max(0, from); col <= Math.Min(to, StageMap.COL_MAX - 1); col++)
            {
                if (IsEmpty(row, col)) return col;
            }
            return -1;
        }

        /// <summary>The empty cell nearest <paramref name="col"/> within <paramref name="reach"/> columns, or -1.</summary>
        public int Nearest(int row, int col, int reach = 1)
        {
            for (int d = 0; d <= reach; d++)
            {
                foreach (int c in new[] { col - d, col + d })
                {
                    if (c >= 0 && c < StageMap.COL_MAX && IsEmpty(row, c)) return c;
                }
            }
            return -1;
        }

        /// <summary>The nearest empty cell left of a zombie's column, where a wall stops it.</summary>
        public int LeftOf(int row, int zombieCol)
        {
            for (int col = zombieCol - 1; col >= 0; col--)
            {
                if (IsEmpty(row, col)) return col;
                if (view.PlantAt(row, col) != null) return -1;
            }
            return -1;
        }

        /// <summary>Where the row's rightmost shooter stands, or the lawn's left edge when it has none.</summary>
        public float FrontShooterX(int row)
        {
            int col = RightmostShooter(row);
            return col < 0 ? StageMap.GRID_LEFT : StageMap.GetPlantPos(row, col).X;
        }

        /// <summary>The column of the row's rightmost shooter, or -1 when it has none.</summary>
        public int RightmostShooter(int row)
        {
            for (int col = StageMap.COL_MAX - 1; col >= 0; col--)
            {
                if (view.PlantAt(row, col) is { } plant && GardenerPlan.Firepower.ContainsKey(plant.name)) return col;
            }
            return -1;
        }

        /// <summary>The column of the row's rightmost plant, or -1 for an empty row.</summary>
        public int RightmostPlant(int row)
        {
            for (int col = StageMap.COL_MAX - 1; col >= 0; col--)
            {
                if (!IsEmpty(row, col)) return col;
            }
            return -1;
        }

        public int ColumnOf(int row, string plant)
        {
            for (int col = 0; col < StageMap.COL_MAX; col++)
            {
                if (view.PlantAt(row, col) is { } standing && standing.name == plant) return col;
            }
            return -1;
        }

        public bool HasAny(int row, IEnumerable<string> plants) => plants.Any(p => ColumnOf(row, p) >= 0);

        public int Count(IEnumerable<string> plants)
        {
            var names = plants.ToHashSet();
            int count = 0;
            for (int row = 0; row < StageMap.ROW_MAX; row++)
            {
                for (int col = 0; col < StageMap.COL_MAX; col++)
                {
                    if (view.PlantAt(row, col) is { } plant && names.Contains(plant.name)) count++;
                }
            }
            return count;
        }
    }
}
