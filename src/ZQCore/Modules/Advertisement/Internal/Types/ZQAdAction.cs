namespace ZQCore;

/// <summary>The steps of an ad's life. The names appear in analytics events.</summary>
public enum ZQAdAction
{
    None,
    Initialize,
    AwaitingInit,
    Initialized,
    Request,
    AwaitingLoad,
    Loaded,
    Show,
    WillShow,
    Displaying,
    UserRewarded,
    Closed,
    FailedToOpen,
    NoInventory,
    TimeCapped,
    FailShowAdOpen,
    InternalError,
    MiscTag,
}
