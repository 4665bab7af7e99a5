/*
 * Stands in for the person at the table and for the errands done between games. Listen answers the
 * table's events at once, or, when a game ends, sets m_gameOver and leaves the closing call in
 * m_pendingConfirm. The game loop calls PlayTurn before each frame and stops on m_gameOver; Tend
 * then runs the closing call and spends the money. The errands measure their effect as the
 * player's balance before and after, and add it to m_today, which must therefore be the current
 * day's record.
 */
using Kestrin;

namespace Dalmoria.Workbench;

public sealed partial class Economy
{
    /// <summary>The plain player's answers at the table: the computer's play for the own hand, always stop, the first choice offered.</summary>
    void Listen()
    {
        // Set again at each start of play, so the option holds for every game and not just the
        // first.
        PlayBoard.onStartPlay.Add(() => PlayBoard.SetAutoPlay(m_options.computerHand));
        // No screen plays the effects, so they are reported finished at once; the table would
        // otherwise wait for the callback.
        PlayBoard.onPlayScreenEffects.Add(done => done());
        PlayBoard.onChoiceGoStop.Add((mine, other, go, stop) => stop());
        PlayBoard.onAskCardChoice.Add(cards => PlayBoard.OnSelectCard(cards[0]));
        // The request takes only the card, so the chosen type has to be on it beforehand.
        PlayBoard.onChoiceCardType.Add(card =>
        {
            card.SetType(Card.TYPE.PEE_DOUBLE);
            PlayManager.ReqSelectCardType(card);
        });
        PlayBoard.onChoiceShake.Add(card => PlayManager.ReqShake(card));
        // Answers the alert by throwing the card it asked about.
        PlayBoard.onAlertShake.Add((hand, card) => PlayManager.ReqThrowCard(card));
        PlayBoard.onChongtong.Add((info, playerWins, confirm) => confirm(true));
        // A draw ends the game here, but its confirmation waits for Tend, so PlayOneGame can book
        // the card money first.
        PlayBoard.onDraw.Add(confirm =>
        {
            m_gameOver = true;
            m_pendingConfirm = confirm;
        });
        // Confirmed on the spot without setting m_gameOver: play goes on, unlike after onThreeShit
        // below.
        PlayBoard.onFirstShit.Add((money, confirm) => confirm());
        PlayBoard.onThreeShit.Add((money, confirm) =>
        {
            m_gameOver = true;
            m_pendingConfirm = confirm;
        });
        PlayBoard.onPlayerWin.Add(result =>
        {
            m_today.wins++;
            GameEnded();
        });
        PlayBoard.onPlayerLose.Add(result => GameEnded());
        PlayManager.onSuperBet.Add((m, factor) => PlayManager.OnPassSuperBet());
        // Leaves m_gameOver alone. When it fires while Tend is running a confirmation, the loop
        // there picks this one up.
        PlayManager.onChangedLevel.Add((from, to, confirm) => m_pendingConfirm = confirm);
        PlayManager.onUserBankruptcy.Add(() =>
        {
            m_today.notes += " bankrupt";
            PlayManager.RestorePlayerMoney(null);
        });
    }

    /// <summary>
    /// Holds a single call, so a later event replaces an earlier one that has not run. Null means
    /// nothing is waiting.
    /// </summary>
    EventEx.On? m_pendingConfirm;

    /// <summary>
    /// Wins and losses share this ending; only a win is counted beforehand.
    /// </summary>
    void GameEnded()
    {
        m_gameOver = true;
        m_pendingConfirm = PlayManager.ReqFinishGame;
    }

    /// <summary>The player's hand when the computer does not play it: the first card.</summary>
    void PlayTurn()
    {
        // Called before every frame, so it does nothing unless the table awaits a throw from the
        // player. The card is drawn from the seeded m_random.
        var hand = m_board.playerHand;
        if (PlayBoard.isAutoPlay || hand is null || hand.cardCount == 0) return;
        if (PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN && m_board.isAwaitingThrow)
            hand.cards[m_random.Next(hand.cardCount)].OnClickCard();
    }

    /// <summary>Between games: confirm the result, collect the rent, finish what may be finished, buy what is affordable.</summary>
    void Tend()
    {
        // OK on the result (or the level-up) readies the next game; the play button starts it.
        var confirm = m_pendingConfirm;
        // Cleared before the call, since the call itself may store a follow-up such as the
        // level-up confirmation; clearing afterwards would lose it.
        m_pendingConfirm = null;
        confirm?.Invoke();
        // One confirmation can lead to another, so this goes on until none is left.
        while (m_pendingConfirm is { } next)
        {
            m_pendingConfirm = null;
            next();
        }
        m_host.Step();
        CollectRent();
        // Works on a copy, so a change to the dictionary while a building is completed cannot
        // break the loop.
        foreach (var save in LandManager.buildingSaves.Values.ToArray())
            if (save is { isCompleteNowAvailable: true } && save.CompleteBuild()) LandManager.SaveBuildingSaves();
        // Income comes before spending: rent and rewards are in the balance by the time the
        // secretary, the roulette and finally the shop draw on it.
        ClaimRewards();
        KeepSecretary();
        OpenRoulette();
        Shop();
    }

    void CollectRent()
    {
        // Read before the withdrawal, because this amount is what goes into the day's rent.
        long account = LandManager.buildingAccount.Value;
        if (account <= 0 || TimeManager.Now < LandManager.lastWithdrawTime.AddHours(LandManager.WITHDRAW_COOLTIME_HOURS)) return;
        LandManager.WithdrawBuildingAcount();
        m_today.rent += account;
    }

    /// <summary>Money the player keeps back for the next games.</summary>
    static long reserve => PlayManager.currentBet * 30;

    /// <summary>
    /// At a bet of 1,000 the reserve is 30,000, so a balance of 100,000 leaves 70,000. Below the
    /// reserve this is negative and Offer refuses everything.
    /// </summary>
    long spendable => PlayManager.playerMoney.Value - reserve;

    /// <summary>Tenants first (they pay back at once), then the best building within reach, then managers.</summary>
    void Shop()
    {
        // Buys one thing at a time, as each purchase changes prices and balance; 200 is the most
        // for one visit.
        for (int guard = 0; guard < 200; guard++)
        {
            if (!BuyOne()) return;
        }
    }

    /// <summary>
    /// Goes through three groups and enters the next only if the one before offered nothing
    /// affordable. Returns false when nothing was bought, which ends Shop.
    /// </summary>
    bool BuyOne()
    {
        int level = PlayManager.userLevel.Value;
        (long cost, Action act, string what)? best = null;
        // Keeps one candidate. The caller decides what counts as better, so the same helper serves
        // cheapest-first and dearest-first.
        void Offer(long cost, Action act, string what, bool better)
        {
            if (cost <= 0 || cost > spendable) return;
            if (best is null || better) best = (cost, act, what);
        }
        foreach (var data in BuildingData.buildings.Values)
        {
            var save = LandManager.GetBuildingSave(data.ID, false);
            if (save is null || save.amount == 0) continue;
            // Tenant places left at the present number of buildings: a maximum of 10 with level 7
            // leaves 3.
            int free = data.GetPeopleUpMaxLevel(save.amount) - save.peopleLevel;
            if (free > 0)
            {
                long cost = data.GetPeopleUpPrice(save.amount);
                int id = data.ID;
                Offer(cost, () => LandManager.ReqUpgradePeople(id, 1), "", best is null || cost < best.Value.cost);
            }
        }
        // Here the dearest affordable building wins, where tenants and managers go by the lowest
        // price.
        if (best is null)
        {
            foreach (var data in BuildingData.buildings.Values)
            {
                if (data.openLevel > level) continue;
                var save = LandManager.GetBuildingSave(data.ID, false);
                if (save is not null && (save.isConstructing || save.amount >= data.buyMaxAmount)) continue;
                long cost = data.GetBuyPrice(save?.amount ?? 0);
                int id = data.ID;
                // The name is filled in only for a type not yet owned or under construction;
                // further down, a non-empty name is what counts as a new type.
                string name = save is { amount: > 0 } || save is { isConstructing: true } ? "" : data.name;
                Offer(cost, () => LandManager.ReqBuyBuilding(id), name, best is null || cost > best.Value.cost);
            }
        }
        if (best is null)
        {
            foreach (var data in BuildingData.buildings.Values)
            {
                var save = LandManager.GetBuildingSave(data.ID, false);
                if (save is null || save.amount == 0 || save.managerGrade >= data.managerMaxGrade) continue;
                long cost = data.GetManagerUpPrice(save.managerGrade);
                int id = data.ID;
                Offer(cost, () => LandManager.ReqUpgradeManager(id), "", best is null || cost < best.Value.cost);
            }
        }
        if (best is not { } pick) return false;
        long money = PlayManager.playerMoney.Value;
        pick.act();
        // The drop in the balance is the proof of purchase. A request that took no money returns
        // false, or Shop would repeat the same pick up to its limit.
        long paid = money - PlayManager.playerMoney.Value;
        if (paid <= 0) return false;
        m_today.spent += paid;
        m_today.purchases++;
        // Minutes of play rather than clock time: 8 games at 75 s give minute 10. The negative
        // start value makes this happen once.
        if (m_firstBuildingMinute < 0 && LandManager.buildingSaves.Values.Any(s => s is { buildings.Count: > 0 }))
            m_firstBuildingMinute = (m_gamesDone * (double)m_options.secondsPerGame) / 60;
        if (pick.what.Length > 0)
        {
            m_today.newTypes++;
            m_today.bought += (m_today.bought.Length > 0 ? ", " : "") + pick.what;
        }
        return true;
    }

    /// <summary>Takes the day's attendance, the week's bonus, finished missions and the mails waiting.</summary>
    void ClaimRewards()
    {
        // Balances before the claims; the differences at the end catch whatever the rewards paid,
        // without knowing each amount.
        long money = PlayManager.playerMoney.Value;
        int gems = PlayManager.playerGem.Value;
        if (!TimeManager.isExpiredServerTime)
        {
            // Opening the sheet starts a new week when one is due, at the player's level.
            AttendanceManager.record.Initialize(PlayManager.userLevel.Value, TimeManager.LocalNow);
            AttendanceManager.ReqAttendDayOfWeek(TimeManager.LocalNow.DayOfWeek);
            AttendanceManager.ReqOvertimeBonus();
        }
        foreach (var save in MissionManager.missionSaves.Values.ToArray())
            if (save is { state: MissionSave.STATE.COMPLETE }) MissionManager.RequestMissionReward(save.missionID);
        foreach (var mail in GostopMailManager.clientMails.ToArray()) GostopMailManager.RequestRecvMail(mail);
        m_today.other += PlayManager.playerMoney.Value - money;
        m_today.gemsEarned += PlayManager.playerGem.Value - gems;
    }

    /// <summary>Keeps the best secretary the player can pay hired, once the level allows.</summary>
    void KeepSecretary()
    {
        if (SecretaryManager.GetHiredSecretary() is not null) return;
        // Goes by descending ID and stops at the first one actually hired.
        foreach (var data in SecretaryData.secretaries.Values.OrderByDescending(d => d.ID))
        {
            if (data.openLevel > PlayManager.userLevel.Value || data.priceData is null) continue;
            // A price in money must leave the reserve untouched, while gems may be spent to the
            // last.
            if (data.priceData.priceType == CURRENCY_TYPE.MONEY && data.priceData.basePrice > spendable) continue;
            if (data.priceData.priceType == CURRENCY_TYPE.GEM && data.priceData.basePrice > PlayManager.playerGem.Value) continue;
            long money = PlayManager.playerMoney.Value;
            SecretaryManager.ReqHireSecretary(data.ID);
            // The hire is checked, not assumed; after a refusal the next lower ID is tried.
            if (SecretaryManager.IsSecretaryHired(data.ID))
            {
                m_today.spent += money - PlayManager.playerMoney.Value;
                m_today.notes += $" hired {data.ID}";
                return;
            }
        }
    }

    /// <summary>Opens the roulette when the gems allow and spins the day's free spin.</summary>
    void OpenRoulette()
    {
        // Opening and spinning do not share a visit: the first spin comes with the next Tend.
        if (!LottoManager.isOpenRoulette.Value)
        {
            if (PlayManager.playerGem.Value >= Defines.Roulette.OPEN_ROULETTE_PRICE && LottoManager.ReqOpenRoulette()) m_today.notes += " opened roulette";
            return;
        }
        long money = PlayManager.playerMoney.Value;
        // The reward is requested only after an accepted spin.
        if (LottoManager.rouletteDayRemains.Value > 0 && !TimeManager.isExpiredServerTime && LottoManager.ReqSpinRoulette())
            LottoManager.ReqRewardRoulette();
        // Spare gems go into gem spins, one between games.
        if (PlayManager.playerGem.Value >= Defines.Roulette.CASH_ROULETTE_PRICE && LottoManager.ReqSpinRouletteCash(false))
        {
            LottoManager.ReqRewardRouletteCash();
            m_today.spins++;
        }
        // Net of both spins, so it books what they brought to the balance.
        m_today.other += PlayManager.playerMoney.Value - money;
    }
}
