using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Visual = Velmiora.Game.Data.BtlEffectType;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

/// <summary>Plays the visual effects of the field, with their sounds. An effect that has ended is kept to be played again.</summary>
public sealed class BattleEffects : Behaviour
{
    /// <summary>From an actor's feet to where it is hit.</summary>
    public static readonly Vec2 Chest = (0, 0.5f);

    /// <summary>The least time, in the battle's seconds, between two strikes or casts of one actor: the quickest wind-up.</summary>
    const float QuickestAction = battleChara.QuickestWindUp;

    /// <summary>
    /// The longest a projectile can fly, in the battle's seconds: from the farthest place that an actor shoots from, where
    /// those who walk in start, across the field to its far corner (some 7.4 units), and as far again for a target that
    /// moves meanwhile.
    /// </summary>
    const float LongestFlight = 2 * 7.4f / btlEft_shoot.burretSpeed;

    const int Kinds = (int)Visual.yurie_wind + 1;

    /// <summary>The kinds whose frames some battle has asked to be parsed, and those of them still to be, in turn.</summary>
    static readonly bool[] Asked = new bool[Kinds];

    static readonly Queue<Visual> ToRead = new();

    /// <summary>Whether a thread is parsing the kinds asked for; guarded by <see cref="ToRead"/>.</summary>
    static bool reading;

    /// <summary>Whether this battle has asked for its kinds' frames, after which a layer of a dungeon asks for its own as it comes.</summary>
    bool readingAhead;

    readonly battleSceneRoot scene;
    readonly List<btlEft>[] made = [.. Enumerable.Range(0, Kinds).Select(_ => new List<btlEft>())];

    /// <summary>Made as the fight opens and put on the field the first time that so many of their kind show at once.</summary>
    readonly Stack<btlEft>[] spare = [.. Enumerable.Range(0, Kinds).Select(_ => new Stack<btlEft>())];

    /// <summary>How long a run of each kind lasts, in real seconds.</summary>
    static readonly float[] Runs = [.. Enumerable.Range(0, Kinds).Select(kind => Flipbook.RunOf(btlEft.PictureOf((Visual)kind)))];

    /// <summary>
    /// Made a share at a time, so that no one of the battle's first frames takes the time and the garbage of them all:
    /// 2,228 for the largest battle, which made all at once took the frame that builds the battle 5 ms longer to build.
    /// </summary>
    const int MadeEachStep = 100;

    /// <summary>How many of each kind the fight can show at once.</summary>
    readonly int[] wanted = new int[Kinds];

    int toMake;

    public BattleEffects(battleSceneRoot scene)
    {
        (this.scene, Name) = (scene, "effects");
    }

    /// <summary>
    /// Their frames would otherwise be read and parsed in the frame that first shows them, a few milliseconds each, well
    /// into the fight: another thread does it while the party walks on to the field. Not as the battle is built: the
    /// parse leaves some 80 times the size of its files in garbage, and the collections that it brings on would fall in
    /// the frames that build the battle and first show it. Only the kinds that this fight can show, each once for the
    /// whole run: all 45 kinds at the first battle left 140 MB of garbage in the bench's, whose party can show 210 of
    /// their 342 frames, against 87 MB for those alone, and a party of the early game can show 76 in a story battle. At
    /// the lowest priority, and not made nicer on Linux, for the same reason as the threads that read ahead on the title
    /// (<see cref="ResourceScene"/>).
    /// </summary>
    public void StartReadingAhead()
    {
        readingAhead = true;
        lock (ToRead)
        {
            for (int kind = 0; kind < Kinds; kind++)
            {
                if (wanted[kind] > 0 && !Asked[kind])
                {
                    Asked[kind] = true;
                    ToRead.Enqueue((Visual)kind);
                }
            }
            if (reading || ToRead.Count == 0)
                return;
            reading = true;
        }
        new Thread(ReadAhead) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    /// <summary>Whether a thread is still parsing, or has yet to parse, the frames of kinds that a battle asked for.</summary>
    internal static bool IsReadingAhead
    {
        get
        {
            lock (ToRead)
                return reading;
        }
    }

    /// <summary>Forgets which kinds some battle asked for, as if none had come yet; only once they have been parsed. For the tests.</summary>
    internal static void ForgetWhatWasAsked()
    {
        lock (ToRead)
        {
            if (!reading)
                Array.Clear(Asked);
        }
    }

    /// <summary>Whether this fight can show a kind, as counted ahead for every layer brought on so far.</summary>
    internal bool CanShow(Visual type) => wanted[(int)type] > 0;

    /// <summary>How many of a kind this fight can show at once, and how many one actor can: for the tests.</summary>
    internal (int Fight, int OneActor) Counted(Visual type) => (wanted[(int)type], Overlapping(type));

    /// <summary>Shows an effect on the defender or, if it is a projectile, sends it there with the hit.</summary>
    public void playBattleEffect(Visual type, battleChara attacker, battleChara defender, Waza waza = Waza.none)
    {
        if (type == Visual.none)
            return;
        var effect = Play(type);
        if (effect is btlEft_shoot projectile)
        {
            projectile.setTarget(attacker, defender, waza);
            return;
        }
        // The pictures strike to the right.
        bool strikesLeft = attacker == defender ? attacker.m_Team == EBTL_Team.Enemy : attacker.X > defender.X;
        effect.Position = btlEft.AimAt(defender, attacker.Y);
        effect.Scale = (strikesLeft ? -1 : 1, 1);
    }

    public void playBattleEffect(Visual type, Vec2 position) => Play(type).Position = position;

    protected override void Start() => CountAhead();

    /// <summary>
    /// Counts again as a dungeon's next layer brings its enemies on, in the step that does it, so that what they can show
    /// is made ahead and its frames parsed on another thread while they walk on, not in the frame that first shows it. Not
    /// as the layer's number changes, as the last one is won: its enemies are still the ones on the field then, and those
    /// of the next come on only after the party has walked off and back. The layer's arrival waits for the parse, within a
    /// bound, so that its first frames would parse only on a machine too busy for the thread to be done by then.
    /// </summary>
    public void CountNewcomers()
    {
        CountAhead();
        if (readingAhead)
            StartReadingAhead();
    }

    protected override void Update()
    {
        if (toMake > 0)
            MakeAhead(MadeEachStep);
    }

    btlEft Play(Visual type)
    {
        var effect = made[(int)type].Find(static old => !old.Active);
        if (effect == null)
        {
            // Put on the field only now, so that the effects are drawn and moved in the order in which they were first
            // needed, as those made in this frame would be.
            if (!spare[(int)type].TryPop(out effect))
                effect = Make(type);
            made[(int)type].Add(Add(effect));
        }
        effect.Restart();
        effect.Active = true;
        if (!scene.Rules.isSkipNow())
            SoundRoot.singleton.PlaySE(btlEffectSE(type));
        return effect;
    }

    btlEft Make(Visual type) => Flies(type) ? new btlEft_shoot(scene, type) : new btlEft_oneshot(type);

    /// <summary>
    /// Counts how many of each kind of effect the fight can show at once, to be made ahead, so that no frame of it makes
    /// one. Each actor who can show a kind strikes or casts at most once in <see cref="QuickestAction"/> of the battle's
    /// seconds, and the battle runs at most at its top speed while an effect plays in real time; a projectile is played at
    /// the strike and its impact when it lands, and all of one actor's projectiles may land at once. A side has no more
    /// actors on the field at once than it has places there, and a cast heals or strengthens at most every friend on it.
    /// </summary>
    void CountAhead()
    {
        var rules = scene.Rules;
        Span<int> able = stackalloc int[Kinds];
        Span<bool> shows = stackalloc bool[Kinds];
        Span<int> most = stackalloc int[Kinds];
        foreach (var team in (ReadOnlySpan<EBTL_Team>)[EBTL_Team.Ally, EBTL_Team.Enemy])
        {
            int places = rules.getFieldMaxNum(team);
            able.Clear();
            foreach (var fighter in rules.Members(team))
            {
                if (!fighter.Exists)
                    continue;
                shows.Clear();
                KindsShownBy(fighter, shows);
                // The boss slime may take the form and the skills of any member of the party as it weakens, in mid-fight.
                if (fighter.isBigSlime())
                {
                    foreach (var model in rules.Members(EBTL_Team.Ally))
                    {
                        if (model.Exists)
                            KindsShownBy(model, shows);
                    }
                }
                for (int kind = 0; kind < Kinds; kind++)
                    able[kind] += shows[kind] ? 1 : 0;
            }
            for (var type = Visual.sword; type <= Visual.yurie_wind; type++)
            {
                // A side has one who supports at a time, and a cast reaches every friend on the field.
                int actors = type is Visual.heal or Visual.buff ? able[(int)type] > 0 ? places : 0 : Math.Min(able[(int)type], places);
                most[(int)type] += actors * Overlapping(type);
            }
        }
        toMake = 0;
        for (int kind = 0; kind < Kinds; kind++)
        {
            wanted[kind] = Math.Max(wanted[kind], most[kind]);
            toMake += Math.Max(0, wanted[kind] - made[kind].Count - spare[kind].Count);
        }
    }

    /// <summary>Makes up to <paramref name="count"/> of the effects still wanted, and keeps room on the field for them all.</summary>
    void MakeAhead(int count)
    {
        for (int kind = 0; kind < Kinds && count > 0; kind++)
        {
            var (shown, ready) = (made[kind], spare[kind]);
            for (; count > 0 && shown.Count + ready.Count < wanted[kind]; count--, toMake--)
                ready.Push(Make((Visual)kind));
        }
        if (toMake > 0)
            return;
        int added = 0;
        for (int kind = 0; kind < Kinds; kind++)
        {
            made[kind].EnsureCapacity(wanted[kind]);
            added += spare[kind].Count;
        }
        MakeRoomFor(added);
    }

    /// <summary>How many of one actor's effects of a kind can show at once.</summary>
    int Overlapping(Visual type)
    {
        // An effect's run counts in real time and ends in the step after it; the actor's strikes come in battle seconds.
        int strikes = (int)((Runs[(int)type] + 2 * Time.Delta) * battleSceneRoot.FastestSpeed / QuickestAction) + 1;
        int flying = (int)(LongestFlight / QuickestAction) + 1;
        return Flies(type) ? flying : IsImpact(type) ? flying + strikes : strikes;
    }

    static bool IsImpact(Visual type) => type is (>= Visual.noHIT and <= Visual.waterHIT) or (>= Visual.fireExplosion and <= Visual.yurieExplosion);

    /// <summary>
    /// Marks every kind that an actor might show: with any attack that its skills hold, its own or an impact, as the
    /// strike or where the shot lands, and a heal or a strengthening. A skill's every form counts, whatever calls it up.
    /// </summary>
    static void KindsShownBy(strBattleCharaParam fighter, Span<bool> shows)
    {
        var table = CharaBaseParam_excel.singleton;
        foreach (var type in (ReadOnlySpan<ECHARATYPE_ID>)[fighter.charaType, fighter.charaType_pure])
        {
            if (type != ECHARATYPE_ID.none)
                Shows(table.getData(type).atkEft, shows);
        }
        Shows(Visual.punch, shows);
        Shows(Visual.noHIT, shows);
        Shows(Visual.heal, shows);
        Shows(Visual.buff, shows);
        for (int slot = 0; slot < strBattleCharaParam.SkillCount; slot++)
        {
            var skill = fighter.GetDNAType(slot);
            if (skill == DNAType.THROW_STONE)
                Shows(Waza.THROW_STONE, shows);
            if (skill == DNAType.WIDE_ATK)
                Shows(Visual.wideAtk, shows);
            foreach (var attack in AttackSkill.ByPriority)
            {
                if (attack.Skill != skill)
                    continue;
                Shows(attack.Action, shows);
                if (attack.Action == Waza.BOMBTHROW)
                    Shows(Waza.BOMBTHROW_AREA, shows);
                if (attack.Action == Waza.KOTOHA)
                {
                    for (var call = Waza.KOTOHA_FIRE; call <= Waza.KOTOHA_WIND; call++)
                        Shows(call, shows);
                }
            }
        }
    }

    static void Shows(Waza waza, Span<bool> shows)
    {
        var staging = AttackStaging.Of(waza);
        if (staging.Effect is { } effect)
            Shows(effect, shows);
        Shows(staging.Impact, shows);
    }

    static void Shows(Visual type, Span<bool> shows)
    {
        if (type != Visual.none)
            shows[(int)type] = true;
    }

    /// <summary>Parses the frames of the kinds asked for, until none is left. Safe on any thread, as pictures are.</summary>
    static void ReadAhead()
    {
        while (true)
        {
            Visual type;
            lock (ToRead)
            {
                if (!ToRead.TryDequeue(out type))
                {
                    reading = false;
                    return;
                }
            }
            foreach (var frame in btlEft.PictureOf(type).Layers)
                frame.Prepare();
        }
    }

    public static bool Flies(Visual type) =>
        type is (>= Visual.arrow and <= Visual.onpu) or (>= Visual.bomb and <= Visual.present) or Visual.yurie or Visual.holy_beam;

    static SE_TYPE btlEffectSE(Visual type) => type switch
    {
        Visual.heal or Visual.buff => SE_TYPE.Btl_heal,
        Visual.punch or (>= Visual.noHIT and <= Visual.waterHIT) => SE_TYPE.Btl_punch,
        (>= Visual.fireExplosion and <= Visual.yurieExplosion) or Visual.yurie_water or Visual.yurie_wind => SE_TYPE.breakRock,
        Visual.arrow or Visual.carrot => SE_TYPE.Btl_sword,
        _ => Flies(type) ? SE_TYPE.Btl_magic : SE_TYPE.Btl_sword,
    };
}
