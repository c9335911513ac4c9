/*
 * Leads a message from the inbox to an icon, to its text, and to one transaction with its id and
 * grants. CheckMessages sorts the inbox: applied messages go to unconfirmedMessages, and unread
 * ones of the right type get an icon. OnRead applies a message and runs that check again, which is
 * how its id comes to be tracked. HideConfirmedMessages then removes it from the inbox once the
 * acknowledged transaction has caught up, and OnUpdate retries whenever that number changes. An
 * account exchange hides its message without this wait.
 */
namespace quorvel.game;

/// <summary>Shows an icon for each unread message of an operator, and carries its commands out once it has been read.</summary>
public sealed class MessageContext : Component
{
    private static readonly Logger log = new(nameof(MessageContext));

    /// <summary>
    /// Icons on show by message id. The count is held against MaxIcons, and the keys keep a message
    /// from getting two icons at once.
    /// </summary>
    private readonly Dictionary<string, StatefulButton> activeMessageIcons = [];

    // Applied messages by the live transaction that holds them. Each stays on the server until the server holds its
    // grant too: a save that is replaced by the server's copy must be able to offer it again.
    private readonly Dictionary<string, ulong> unconfirmedMessages = [];
    /// <summary>
    /// The acknowledged transaction at the last pass, which lets OnUpdate skip the frames in which
    /// nothing new can be confirmed.
    /// </summary>
    private ulong checkedAcknowledged;

    public required int MaxIcons { get; init; }
    public required ITemplate<MessageScreen> MessageScreen { get; init; }
    public required ITemplate<StatefulButton> AdminMessageIcon { get; init; }
    public required ITemplate<MessageBlockScreen> BlockScreen { get; init; }

    private static ZarvineV2UserMessagesService Inbox => ZarvineV2UserMessagesService.Instance;
    private static TransactionDBManager Database => TransactionDBManager.Instance;

    protected override void OnStart()
    {
        Inbox.NewMessageReceived += CheckMessages;
        if (Inbox.HasNewMessages)
        {
            CheckMessages();
        }
    }

    protected override void OnUpdate()
    {
        if (unconfirmedMessages.Count > 0 && Database.IsReady && Database.LatestAckTransaction != checkedAcknowledged)
        {
            HideConfirmedMessages();
        }
    }

    protected override void OnDestroy() => Inbox.NewMessageReceived -= CheckMessages;

    private static bool IsApplied(string messageId) => Database.Statistics.MessageIds.ContainsId(messageId);

    private static CurrencyReward RewardOf(GiveCurrencyCmd_v2 gift, DateTime now)
    {
        var (currencies, horseEvent) = (Database.Inventory.Currencies, Database.Statistics.HorseEvent);
        var betting = HorseEvent.Config.BettingConfig;
        double? held = gift.CurrencyType switch
        {
            CurrencyRewardType.HE_Carrots => CarrotCurrencyManager.Instance.Amount,
            CurrencyRewardType.HE_BettingSlips =>
                horseEvent.GetBettingSlipsPrecise(now, betting.BettingSlipsPerSecond, betting.MaxBettingSlips),
            CurrencyRewardType.HE_Cash => horseEvent.Cash,
            CurrencyRewardType.Cash => currencies.Cash,
            CurrencyRewardType.Chips => currencies.GoldChips,
            CurrencyRewardType.HE_Keys => horseEvent.GetKeys(),
            _ => null,
        };
        // The sum is taken before the fallback: 200 held and a gift of 50 give 250, while a
        // currency missing from the switch has a null balance and gives 0, not 50.
        return new CurrencyReward(gift.CurrencyType, gift.Amount, held + gift.Amount ?? 0);
    }

    private void CheckMessages()
    {
        List<string> applied = [];
        // The condition is tested anew before each message, against the dictionary that the loop
        // fills. With a limit of 3 and 2 icons on show, one more is added and the loop ends there.
        foreach (var message in Inbox.Messages.TakeWhile(_ => activeMessageIcons.Count < MaxIcons))
        {
            if (IsApplied(message.MessageId))
            {
                applied.Add(message.MessageId);
            }
            else if (HudContext.Instance is not { } hud)
            {
                log.Error("Cannot add message due to missing topHudUi");
                return;
            }
            else if (message.PayloadType == typeof(AdminMessage) && !activeMessageIcons.ContainsKey(message.MessageId))
            {
                AddIcon(hud, message.MessageId);
            }
        }

        // A message found applied was applied no later than the newest transaction.
        applied.ForEach(id => unconfirmedMessages.TryAdd(id, Database.LatestLiveTransaction));
        HideConfirmedMessages();
    }

    private void HideConfirmedMessages()
    {
        checkedAcknowledged = Database.LatestAckTransaction;
        // Walks a copy, because entries are removed on the way.
        foreach (var (messageId, transaction) in unconfirmedMessages.ToList())
        {
            // A message tracked at transaction 57 stays while the server has acknowledged 56, and
            // is hidden at 57.
            if (transaction <= checkedAcknowledged)
            {
                unconfirmedMessages.Remove(messageId);
                Inbox.HideMessage(messageId);
            }
        }
    }

    private void AddIcon(HudContext hud, string messageId)
    {
        var icon = activeMessageIcons[messageId] = AdminMessageIcon.Instantiate();
        hud.AddActionButton(icon);
        icon.Clicked += _ => OnMessageIconClicked(messageId);
    }

    private void RemoveIcon(string messageId)
    {
        if (activeMessageIcons.Remove(messageId, out var icon))
        {
            icon.Object.Destroy();
        }
    }

    private void OnMessageIconClicked(string messageId)
    {
        RemoveIcon(messageId);
        // Looked up again by id, since the message may have left the inbox after its icon was
        // made. In that case the click only removes the icon.
        if (Inbox.GetMessage(messageId)?.Payload is AdminMessage message)
        {
            ScreenController.MenuInstance.Open(
                MessageScreen, new MessageScreen.Config { MessageText = message.Message }, () => OnRead(messageId, message));
        }
    }

    private void OnRead(string messageId, AdminMessage message)
    {
        // A check that ran while the message was open has given it another icon.
        RemoveIcon(messageId);
        // Guards against a double grant: a message can be opened again through a second icon, but
        // only the first reading applies it.
        if (!IsApplied(messageId))
        {
            // A message without commands is applied too, with an empty list, so that its id is
            // recorded and it does not come back as unread.
            Apply(messageId, message.AdminCommands ?? []);
        }

        CheckMessages();
    }

    private void Apply(string messageId, IReadOnlyList<IAdminCommand> commands)
    {
        // The balances are reloaded below, which would drop whatever was earned since the last save.
        Lifecycle.SaveScene();
        // Carries the message id together with the grants, so that the mark and the rewards are
        // stored in one step.
        var transaction = new AdminMessageTransaction_v4(messageId, Clock.UtcNow);
        foreach (var command in commands)
        {
            switch (command)
            {
                case GiveCurrencyCmd_v2 gift:
                    transaction.AddReward(RewardOf(gift, Clock.UtcNow));
                    break;
                case SetAscensionCmd move:
                    transaction.SetAscensionCount(Lifecycle.Config.ClampCity(move.AscensionCount));
                    break;
                case ExchangeUserCmd exchange:
                    StartRoutine(SwitchToSyncDownAfterMessageCleanup(messageId, exchange));
                    break;
            }
        }

        // Must precede the resets and LoadCasino, which have to start from the new balances and
        // city.
        Database.ApplyTransaction(transaction);
        CarrotCurrencyManager.Instance.Reset();
        CashCurrencyManager.Instance.Reset();
        GlobalEventBus.Instance.Notify(new ChipDisplay.ChipsUpdatedMessage());
        TownContext.Instance?.LoadCasino();
    }

    private IEnumerator SwitchToSyncDownAfterMessageCleanup(string messageId, ExchangeUserCmd exchange)
    {
        // Stored ahead of the switch below, because the sync-down scene takes the account to load
        // from this config.
        ContextConfigStore.Instance.StoreConfig(
            SyncDownContext.SyncDownContextConfig.Exchange(exchange.UserId, exchange.Password));
        ScreenController.MenuInstance.PushScreen(BlockScreen, new MessageBlockScreen.Config());
        // Does not wait for the server's acknowledgement, because the switch ends this scene, and
        // the tracking in unconfirmedMessages goes with it.
        Inbox.HideMessage(messageId);
        // The rest of Apply and the check in OnRead belong to the current frame, so the switch
        // waits until that frame is over.
        yield return Wait.EndOfFrame;
        ScreenController.MenuInstance.PopScreen(BlockScreen);
        Lifecycle.Instance.SwitchStateInstant(Lifecycle.LifecycleState.SyncDown);
    }
}
