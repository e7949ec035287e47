namespace Brantol.Core;

/// <summary>The players whom the server suggests as friends.</summary>
public class SuggestedFriendsModel : FriendListModel;
