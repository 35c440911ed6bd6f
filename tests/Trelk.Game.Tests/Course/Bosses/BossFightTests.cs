/*
 * Builds a small boss fight by hand in a course scene: a boss with an attack template, buttons, an
 * alert icon, sounds and a way that opens on victory. AddBoss fixes the cooldown and starts the
 * clock that Elapsed reads, so attacks come at known times, and StandOn presses a button by moving
 * the player's body into its trigger. The boss reports through static events, so a test that
 * subscribes must also unsubscribe.
 */
using Trelk.Content.Courses.Machinery;
using Trelk.Engine.Animation;
using Trelk.Engine.Audio;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Bosses;
using Trelk.Game.Course.Hazards;

namespace Trelk.Game.Tests.Course.Bosses;

public sealed class BossFightTests : CourseTest
{
    private static readonly Vector3 Arena = new(40, 20, 0);

    /// <summary>
    /// A 0.3 s clip that moves nothing; the buttons just need something to play.
    /// </summary>
    private static readonly Clip Push = new("Push", 0.3f, static (_, _) => { });

    [Fact]
    public void EachButtonCountsOnceAndTheFourthDistinctOneKillsTheBossOnceAndOpensTheWay()
    {
        Enter();
        var boss = AddBoss(Arena + (Vector3.Forward * 30), cooldown: 5, speed: 1);
        var way = Host.Scenes.Active.Add("Way");
        way.SetActive(false);
        Host.Scenes.Active.Add("Fight").Add(new BossFightController { boss = boss });
        Host.Scenes.Active.Add("Win").Add(new BossFightWin { objects = [new(way, true)] });
        var buttons = Enumerable.Range(0, 5).Select(index => AddButton(Arena + (Vector3.Right * index * 4))).ToArray();
        var deaths = 0;
        BossController.OnBossDeath += CountDeath;
        // Standing on button 0 again adds nothing, so button 3 is the fourth distinct one and
        // kills the boss. Button 4 still goes down afterwards, but must not cause a second death.
        foreach (var (index, isAlive) in ((int, bool)[])[(0, true), (0, true), (1, true), (2, true), (3, false), (4, false)])
        {
            StandOn(buttons[index]);
            Assert.Equal((isAlive, !isAlive, true), (boss.IsAlive, way.IsActive, buttons[index].IsPressed));
        }

        BossController.OnBossDeath -= CountDeath;
        Assert.Equal(1, deaths);

        // A named function, so that the same handler can be both added and removed.
        void CountDeath() => deaths++;
    }

    [Fact]
    public void TheAlertWarnsOfEachAttackForASecondAndNoAttackFollowsTheDeath()
    {
        Enter();
        var boss = AddBoss(Arena, cooldown: 1, speed: 1);
        var alert = boss.SceneObject.AddChild("Alert");
        boss.SceneObject.Add(new BossAttackAlert { icon = alert });
        Game.RunFrames(1);
        // The first warning comes at 1 s, its attack at 1.25 s and grows until 2.25 s, when the second warning comes.
        foreach (var (seconds, isAlerting, attacks) in ((float, bool, int)[])[(0.9f, false, 0), (1.15f, true, 0), (1.5f, true, 1), (2.1f, false, 1), (2.4f, true, 0)])
        {
            // Steps to an absolute time since the boss was added, so rounding to whole frames does
            // not add up from one row to the next.
            while (Elapsed < seconds)
            {
                Game.RunFrames(1);
            }

            Assert.Equal((isAlerting, attacks), (alert.IsActive, Attacks.Count));
        }

        // The boss dies while a warning is showing, which must hide the icon and cancel the attack
        // it announced; 4 s would be enough for further ones at this cooldown.
        boss.Die();
        Game.RunSeconds(4);
        Assert.Equal((false, 0), (alert.IsActive, Attacks.Count));
    }

    [Fact]
    public void TheBossFightsWhereverThePlayerIsAndItsSoundsCarryOnlyAsFarAsTheyAreHeard()
    {
        Enter();
        // With a short cooldown and quick attacks, several fall within each 3 s listening window.
        var boss = AddBoss(Arena, cooldown: 0.5f, speed: 4);
        boss.SceneObject.Add(new BossFightSounds { hearingDistance = 10 });
        Game.RunFrames(1);
        var (warnings, heard) = (0, new List<string>());
        BossController.OnBossPreAttack += CountWarning;
        Host.Audio.Played += Hear;
        try
        {
            // Far from the player, then near enough (out of the attacks' reach), then far again.
            foreach (var (offset, isHeard) in ((Vector3, bool)[])[(Vector3.Right * 30, false), (Vector3.Right * 6, true), (Vector3.Left * 40, false)])
            {
                boss.Transform.Position = Body.Position + offset;
                // The first second after a move is run and then discarded, because an attack begun
                // at the old place may still be heard in it.
                Game.RunSeconds(1);
                (warnings, _) = (0, heard.RemoveAll(static _ => true));
                Game.RunSeconds(3);
                // Warnings must come at every distance, while sounds are heard at 6 units but not
                // at 30 or 40, the hearing distance being 10.
                Assert.Equal((true, isHeard), (warnings > 0, heard.Count > 0));
            }
        }
        finally
        {
            BossController.OnBossPreAttack -= CountWarning;
            Host.Audio.Played -= Hear;
        }

        void CountWarning() => warnings++;

        void Hear(AudioSource source, AudioClip clip) => heard.Add(clip.Name);
    }

    [Fact]
    public void AnAttackGrowsToItsSizeAndGoesOrGoesAtOnceWhenItKillsThePlayer()
    {
        Enter();
        // A cooldown of 100 s keeps the boss from attacking by itself, so the attacks seen here
        // are those from DoAttack.
        var boss = AddBoss(Arena, cooldown: 100, speed: 2);
        boss.DoAttack();
        // At speed 2 an attack lasts half a second: at 0.4 s it is large and still there, at 0.6 s
        // it is gone.
        Game.RunSeconds(0.4f);
        Assert.True(Attacks.Single().Transform.LocalScale.X > 5);
        Game.RunSeconds(0.2f);
        Assert.Empty(Attacks);

        var deaths = Record<PlayerDeathEvent>();
        // Now the attack starts on top of the player, and has to vanish on the kill without
        // growing to the end.
        boss.Transform.Position = Body.Position;
        boss.DoAttack();
        Game.RunFrames(15);
        Assert.Equal((1, 0), (deaths.Count, Attacks.Count));
    }

    private double _start;

    private float Elapsed => (float)(Time.Now - _start);

    private List<BossFightAttack> Attacks => Host.Scenes.Active.FindAll<BossFightAttack>();

    /// <summary>
    /// Equal minimum and maximum cooldowns leave no room for chance in the timing. A later call
    /// restarts Elapsed for the new boss.
    /// </summary>
    private BossController AddBoss(Vector3 place, float cooldown, float speed)
    {
        var attack = new Template("Attack", root =>
        {
            root.Transform.LocalScale = new Vector3(0.1f);
            root.Add(new SphereCollider { IsTrigger = true });
            root.Add(new BossFightAttack { scale = new(8), speed = speed, killPart = root.Add<KillPart>() });
        });
        var boss = Host.Scenes.Active.Add("Boss", place).Add(new BossController
        {
            attackTemplate = attack,
            attackCooldownMin = cooldown,
            attackCooldownMax = cooldown,
        });
        _start = Time.Now;
        return boss;
    }

    private BossFightButton AddButton(Vector3 place)
    {
        var button = Host.Scenes.Active.Add("Button", place).With(new BoxCollider { Size = new(2, 2, 2), IsTrigger = true });
        return button.Add(new BossFightButton { animation = button.Animate(Push) });
    }

    /// <summary>
    /// Stands 3 units behind the button first, outside its trigger, which reaches 1 unit from the
    /// centre. So even a button the player is already on gets a fresh entry.
    /// </summary>
    private void StandOn(BossFightButton button)
    {
        Body.Teleport(button.Transform.Position + (Vector3.Back * 3));
        Game.RunFrames(5);
        Body.Teleport(button.Transform.Position);
        Game.RunFrames(5);
    }
}
