/*
 * Names the messages that MessageCenter.TriggerEvent stores in its type field, which listeners
 * compare in their MyMessage method. The bus calls its listeners whatever the name is, so this
 * text alone decides who acts. Sender and listener must therefore share the same constant, and two
 * messages must not share a value. The step targets are payload for MCstring, not names to
 * broadcast.
 */
namespace MakeoverAtelier.Core;

/// <summary>Every message name of the bus, and the step targets of "切换步骤界面".</summary>
public static class MessageNames
{
    // Navigation and flow.
    public const string BeginButtonClick = "开始界面按钮点击";
    public const string BeginDragEnd = "开始界面结束拖拽";
    public const string OpenGallery = "打开截图展示界面";
    public const string BackToMainMenu = "返回主菜单";
    public const string PauseBackToMainMenu = "暂停返回主菜单";
    public const string EnterHair = "进入头发馆";
    public const string EnterClothes = "进入服装馆";
    public const string EnterAccessories = "进入配饰馆";
    public const string EnterMakeUp = "进入妆容馆";
    public const string EnterFaceSpa = "进入水疗馆";
    /// <summary>
    /// Set MCstring to the target before broadcasting, because the listeners run inside
    /// TriggerEvent. The bus keeps the field afterwards, so a sender that skips this step repeats
    /// whatever string was left there.
    /// </summary>
    public const string SwitchStep = "切换步骤界面";
    public const string PhotoStudioOpened = "进入截图页面";
    public const string PhotoDone = "截图完成";

    // Targets of SwitchStep (in MCstring).
    public const string ToFaceSpa = "切换水疗馆";
    public const string ToMakeUp = "切换妆容馆";
    public const string ToHair = "切换发型馆";
    public const string ToClothes = "切换服装馆";
    public const string ToAccessories = "切换配饰馆";
    public const string ToPhoto = "切换截图";

    // Girl hand-over.
    public const string HairPanelOpened = "头发界面打开了";
    public const string HairParts = "头发组件传递";
    public const string MakeUpPanelOpened = "妆容界面打开了";
    public const string MakeUpParts = "妆容组件传递";
    public const string AccessoriesPanelOpened = "配饰界面打开了";
    public const string AccessoriesParts = "配饰组件传递";
    public const string ClothesPanelOpened = "衣服界面打开了";
    public const string ClothesParts = "衣服组件传递";
    /// <summary>
    /// A reply broadcast by a listener during this request is delivered in full before the
    /// request's own TriggerEvent returns.
    /// </summary>
    public const string DressDecorationRequest = "裙子装饰组件获取";
    public const string DressDecorationParts = "裙子装饰组件传递";
    public const string TwoPieceDecorationRequest = "连衣裤装饰组件获取";
    public const string TwoPieceDecorationParts = "连衣裤装饰组件传递";
    public const string ShoesParts = "鞋子组件传递";
    public const string FaceSpaOpened = "水疗界面打开了";
    public const string FaceSpaParts = "水疗组件位置传递";

    // Clothes salon staging.
    public const string GarmentStep = "衣服选择";
    public const string DressDecorationStep = "裙子装饰选择";
    public const string TwoPieceDecorationStep = "连衣裤装饰选择";
    public const string DecorationKindChosen = "装饰种类选择";
    public const string ShoesStep = "鞋子选择";
    public const string PajamasOff = "睡衣关闭";

    // Cells and widgets.
    public const string CellClicked = "格子点击";
    public const string FaceSpaToolSwitched = "水疗方式切换";
    public const string CrossPromotionAllowed = "导流可以读取";
}
