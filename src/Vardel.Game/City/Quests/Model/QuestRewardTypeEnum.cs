namespace Vardel;

/// <summary>What a quest can pay in.</summary>
public enum QuestRewardTypeEnum
{
    None,
    PreparePoints,
    Money,
    VardelPoints,
}
