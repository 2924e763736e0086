namespace Vornwise.Game.Template.Data;

/// <summary>A progress file of stars with one kind of question record. A game with further keys derives from it.</summary>
public class UserData<TTimu> : UserData<UserLevelData<TTimu>, TTimu> where TTimu : UserTimuData, new();
