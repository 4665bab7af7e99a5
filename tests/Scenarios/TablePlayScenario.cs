using System.Numerics;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>
/// A whole game on the card table, played as a person would: each of the player's throws is a
/// press and release of the pointer over a hand card. The questions the table asks (go or stop,
/// which card, which kind) are answered where their popups would be.
/// </summary>
[Collection("engine")]
public sealed class TablePlayScenario
{
    sealed class Table
    {
        public readonly HeadlessHost Host;
        public readonly TableScreen Screen;
        public ResultInfo? result;
        public bool draw;
        public int questions;

        public Table(int seed)
        {
            Host = new HeadlessHost(seed: seed);
            Host.Boot();
            Screen = TableGallery.Open(Host);
            PlayBoard.onChoiceGoStop.Add((deck, enemy, go, stop) =>
            {
                questions++;
                stop();
            });
            PlayBoard.onChoiceCardType.Add(card =>
            {
                questions++;
                card.SetType(Card.TYPE.PEE_DOUBLE);
                PlayManager.ReqSelectCardType(card);
            });
            PlayBoard.onAskCardChoice.Add(cards =>
            {
                questions++;
                PlayBoard.OnSelectCard(cards[^1]);
            });
            PlayBoard.onChoiceShake.Add(card =>
            {
                questions++;
                PlayManager.ReqShake(card);
            });
            PlayBoard.onChongtong.Add((info, win, confirm) => confirm(true));
            PlayBoard.onFirstShit.Add((money, confirm) => confirm());
            PlayBoard.onThreeShit.Add((money, confirm) => confirm());
            PlayBoard.onPlayerWin.Add(r => result = r);
            PlayBoard.onPlayerLose.Add(r => result = r);
            PlayBoard.onDraw.Add(confirm => draw = true);
        }

        public PlayBoard Board => Screen.board;

        public bool Over => result is not null || draw;

        public bool AwaitsMyThrow =>
            PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN && Board.isAwaitingThrow
            && Board.playerHand is { isShow: true } hand && hand.cards.TrueForAll(c => !c.isMoving) && hand.m_gridCards is { isGliding: false };

        /// <summary>Presses and releases over the part of the card its right-hand neighbour leaves uncovered.</summary>
        public void Click(Card card)
        {
            var picture = card.transform.Find("Picture")!;
            var corners = new Vector3[4];
            picture.GetWorldCorners(corners);
            var point = new Vector2(corners[0].X + (corners[3].X - corners[0].X) * 0.2f, (corners[0].Y + corners[1].Y) / 2);
            var window = new Vector2(point.X, Host.WindowSize.Y - point.Y);
            Host.Input.Push(new InputEvent(InputEventKind.PointerMove, window));
            Host.Input.Push(new InputEvent(InputEventKind.PointerDown, window));
            Host.Input.Push(new InputEvent(InputEventKind.PointerUp, window));
            Host.Step();
        }
    }

    /// <summary>Plays the player's side by clicking hand cards until the game ends; returns the throws made.</summary>
    static int PlayToEnd(Table table)
    {
        Assert.True(PlayManager.ReqReadyGame());
        int throws = 0;
        while (!table.Over)
        {
            Assert.True(table.Host.StepUntil(() => table.Over || table.AwaitsMyThrow, 30000), $"stuck in {PlayBoard.currentStatus.value}");
            if (table.Over) break;
            var hand = table.Board.playerHand!;
            var card = hand.cards.Find(c => c.isCardGettable) ?? hand.cards[0];
            table.Click(card);
            Assert.True(table.Host.StepUntil(() => !hand.IsInHand(card) || table.Over, 600), $"the click on {card} threw nothing");
            throws++;
            // Bonus cards bring a card back into the hand and bombs leave fillers: a few more throws than ten.
            Assert.True(throws <= 20, "more throws than a hand can make");
        }
        return throws;
    }

    [Theory]
    [InlineData(7)]
    [InlineData(2026)]
    public void AGameIsPlayedToItsEndByClickingHandCards(int seed)
    {
        var table = new Table(seed);
        int throws = PlayToEnd(table);
        Assert.True(throws >= 1);
        if (table.result is { } r)
        {
            Assert.True(r.m_iScore > 0);
            Assert.Equal(r.m_bPlayerWin ? PlayBoard.STATUS.WIN : PlayBoard.STATUS.LOSE, PlayBoard.currentStatus.value);
        }
        else
        {
            Assert.Equal(PlayBoard.STATUS.DRAW, PlayBoard.currentStatus.value);
        }
    }

    /// <summary>
    /// Watches every card as it will be drawn, after the frame's layout. A card that stays where it
    /// lies (same hand, slot or captured group) and is not flying may move, but each of its motions
    /// must be spread over frames: one frame that covers more than half of a motion is a jump.
    /// </summary>
    sealed class JumpWatch : IFrameSystem
    {
        const float STILL = 0.5f;

        sealed class Track
        {
            public RectTransform? parent;
            public Vector3 at;
            public bool flying;
            public float run, longest;
        }

        readonly Dictionary<Card, Track> m_tracks = new();
        public readonly List<string> jumps = new();
        public int motions;

        public int Order => 200;

        void IFrameSystem.AfterLateUpdate()
        {
            foreach (var card in EngineObject.FindObjectsByType<Card>())
            {
                var t = card.transform;
                // Places are local, since the hand itself slides as it is shown or hidden.
                // A flight's last step lands in the frame that ends it.
                if (!m_tracks.TryGetValue(card, out var track) || track.parent != t.parent || track.flying || card.isMoving)
                {
                    m_tracks[card] = new Track { parent = t.parent, at = t.localPosition, flying = card.isMoving };
                    continue;
                }
                float step = Vector3.Distance(t.localPosition, track.at);
                track.at = t.localPosition;
                if (step > STILL)
                {
                    track.run += step;
                    track.longest = MathF.Max(track.longest, step);
                    continue;
                }
                if (track.run > 4 * STILL)
                {
                    motions++;
                    if (track.longest > track.run / 2) jumps.Add($"{card} in {t.parent?.name}: {track.longest:0.0} of {track.run:0.0} in one frame at {Time.frameCount}");
                }
                track.run = track.longest = 0;
            }
        }
    }

    [Fact]
    public void CardsThatStayInAHandASlotOrACapturedGroupNeverJump()
    {
        var table = new Table(7);
        var watch = new JumpWatch();
        table.Host.Runtime.AddSystem(watch);
        PlayToEnd(table);

        // Cards close up in the hand after every deal and throw, and slide within the captured groups.
        Assert.True(watch.motions >= 10, $"only {watch.motions} motions seen");
        Assert.True(watch.jumps.Count == 0, string.Join("; ", watch.jumps));
    }
}
