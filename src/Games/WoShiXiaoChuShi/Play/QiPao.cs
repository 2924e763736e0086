using Vornwise.Games.WoShiXiaoChuShi.Data;

namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>
/// The order bubble: every icon while the order is named, none while the child works, then one more for each item
/// served. Icons are grouped by the name of their item or dish line.
/// </summary>
public abstract class QiPao : Component
{
    public SceneObject bg = null!;
    public SceneObject foodParent = null!;

    /// <summary>The bubble's tail, on its background, pointing down to the customer's mouth.</summary>
    public SceneObject? tail;

    /// <summary>The room an icon takes, and how many stand in a row.</summary>
    public Vector2 cell = new(170, 170);

    public int columns = 3;

    /// <summary>How far left of the bubble's edge, and above its foot, the tail's middle is.</summary>
    private static readonly Vector2 TailReach = new(20, 70);

    public readonly Dictionary<string, List<SceneObject>> ingredientDic = [];
    public readonly Dictionary<string, int> recordDic = [];

    public abstract void ShowIngredints(WoShiXiaoChuShiModel model, WoShiXiaoChuShiRoundData order);

    public void HideFoods()
    {
        foreach (var icons in ingredientDic.Values)
        {
            foreach (var icon in icons)
                icon.IsActive = false;
        }

        bg.SetActive(false);
    }

    /// <summary>Shows the next icon of an item's name.</summary>
    public void ShowFood(string name)
    {
        bg.SetActive(true);
        if (!recordDic.TryGetValue(name, out var shown))
            return;

        var icons = ingredientDic[name];
        if (shown >= icons.Count)
        {
            ConsoleLog.Error("数据异常，下标越界！");
            return;
        }

        icons[shown].IsActive = true;
        recordDic[name] = shown + 1;
    }

    protected void AddIcon(string name, SceneObject icon)
    {
        foodParent.Add(icon);
        if (!ingredientDic.TryGetValue(name, out var icons))
        {
            ingredientDic[name] = icons = [];
            recordDic[name] = 0;
        }

        icons.Add(icon);
    }

    /// <summary>Sets the icons out in rows, centred, and fits the bubble round them.</summary>
    protected void Arrange()
    {
        var icons = foodParent.Children;
        var perRow = Math.Min(columns, Math.Max(1, icons.Count));
        var rows = (icons.Count + perRow - 1) / perRow;
        for (var i = 0; i < icons.Count; i++)
        {
            var (row, column) = Math.DivRem(i, perRow);
            var inRow = Math.Min(perRow, icons.Count - row * perRow);
            icons[i].AnchoredPosition = new Vector2((column - (inRow - 1) / 2f) * cell.X, ((rows - 1) / 2f - row) * cell.Y);
        }

        // The bubble stands on its left edge and grows to the right, away from the customer's face.
        var size = new Vector2(perRow * cell.X + 90, rows * cell.Y + 80);
        bg.SizeDelta = size;
        bg.AnchoredPosition = foodParent.AnchoredPosition = new Vector2(size.X / 2, 0);
        tail?.AnchoredPosition = new Vector2(-size.X / 2 - TailReach.X, -size.Y / 2 + TailReach.Y);
    }
}

/// <summary>A grill or fast-food icon: its children are its variants, of which the item's one is on.</summary>
public sealed class IngredientIcon : Component
{
    public void InitData(int variant)
    {
        for (var k = 0; k < Object.Children.Count; k++)
            Object.Children[k].IsActive = k == variant;
    }
}

/// <summary>
/// The bubble of the grill and of the counter: one icon an item, whose variant is the grill's seasoning or the
/// counter's size.
/// </summary>
public sealed class IconQiPao : QiPao
{
    public Func<IngredientIcon>[] ingredientTemplates = [];

    /// <summary>Which of an icon's variants an item shows.</summary>
    public Func<IngredientData, int> variantOf = _ => 0;

    public override void ShowIngredints(WoShiXiaoChuShiModel model, WoShiXiaoChuShiRoundData order)
    {
        foreach (var item in order.ingredients)
        {
            var info = model.ingredientInfoDic[item.id];
            for (var n = 0; n < item.count; n++)
            {
                var icon = ingredientTemplates[info.templateIndex]();
                AddIcon(item.name, icon.Object);
                icon.InitData(variantOf(item));
            }
        }

        Arrange();
    }
}

/// <summary>The pizza bubble.</summary>
public sealed class QiPaoL3 : QiPao
{
    public Func<Pisa> pisaTemplate = null!;

    public override void ShowIngredints(WoShiXiaoChuShiModel model, WoShiXiaoChuShiRoundData order)
    {
        foreach (var line in order.stapleFoods)
        {
            for (var n = 0; n < line.stapleFood.count; n++)
            {
                var icon = pisaTemplate();
                AddIcon(line.name, icon.Object);
                icon.InitData(model, line);
            }
        }

        Arrange();
    }
}

/// <summary>The wok bubble: each dish on its plate.</summary>
public sealed class QiPaoL4 : QiPao
{
    public Func<IngredientL4>[] ingredientTemplates = [];

    public override void ShowIngredints(WoShiXiaoChuShiModel model, WoShiXiaoChuShiRoundData order)
    {
        foreach (var line in order.stapleFoods)
        {
            var plate = model.entreeInfos[line.entreeIds[0]];
            for (var n = 0; n < line.stapleFood.count; n++)
            {
                var icon = ingredientTemplates[plate.templateIndex]();
                AddIcon(line.name, icon.Object);
                icon.InitData(model, line);
                if (line.stapleFood.count == 2)
                    icon.Object.Scale = new Vector2(0.8f);
            }
        }

        Arrange();
    }
}

/// <summary>A wok dish in the bubble, on its plate, with its sides and the chilli mark.</summary>
public sealed class IngredientL4 : Component
{
    public List<string> contornoCountList = ["1", "2"];
    public Figure skele = null!;
    public SceneObject lajiao = null!;

    public void InitData(WoShiXiaoChuShiModel model, StapleFoodData line)
    {
        var staple = model.stapleFoodInfoDic[line.stapleFood.id];
        var plate = model.entreeInfos[line.entreeIds[0]];
        List<string> skins = [staple.panSkinPrefix + plate.panSkin];
        if (line.stapleFood.seasoningId != -1)
        {
            var seasoning = model.seasoningInfoDic[line.stapleFood.seasoningId];
            if (seasoning.chaoSkin != "")
                skins.Add(seasoning.chaoSkin);
            lajiao.SetActive(line.stapleFood.seasoningId == 1);
        }

        var variant = contornoCountList.GetRandomItem()!;
        skins.AddRange(line.contornoIds.Select(id => $"peiliao/{model.contornoInfoDic[id].skin}{variant}"));
        skele.SetSkin([.. skins]);
        foreach (var skin in skins)
            ConsoleLog.Info($"L4皮肤：{skin}");
        if (plate.showAnimation != "")
            skele.Play(plate.showAnimation);
    }
}
