using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Reports;

/// <summary>The report pop-up's choice of reason: a box with the reason's caption and the list of reasons that fades in under it.</summary>
public sealed class ReportDropDown : ZLVBaseBehaviour
{
    const double RowHeight = 60, ListGap = 8;

    static readonly Sprite ListBox = new BoxArt(new Gradient(Theme.Panel, Theme.Plum), 16, Theme.Edge, 2, Shadow.Card);

    /// <summary>The reasons offered, in their order on the list.</summary>
    public static readonly ReportType[] Reasons = [ReportType.Chat, ReportType.Avatar, ReportType.Nickname, ReportType.Cheat, ReportType.Other];

    Tween? tweenId;

    public ReportDropDown()
    {
        Height = 64;
        DrowDownText = Add(new DropBox(Caption(ReportType.Default), ShowList).Fill()).Caption;
        // Hangs under the box, as wide as it, as long as its rows.
        Container = Add(new Column { Sprite = ListBox, Stretches = true, Padding = (0, 6) }
            .Pivoted(Anchor.TopLeft).At(Anchor.BottomLeft, 0, -ListGap).FullWidth().Hidden());
        foreach (var reason in Reasons)
        {
            Container.Add(new Button(() => SelectItem((int)reason)) { Name = reason.ToString() }.FullWidth(RowHeight)
                .With(new Label(Caption(reason), Fonts.Body.Left).Fill(22, 0, 22, 0)));
        }
    }

    public Label DrowDownText { get; }

    public Column Container { get; }

    public ReportType selectedType { get; private set; } = ReportType.Default;

    /// <summary>The caption of each reason; a number that names none has none.</summary>
    public static string Caption(ReportType type) => type switch
    {
        ReportType.Default => "SEÇİN",
        ReportType.Chat => "SOHBET",
        ReportType.Avatar => "PROFİL RESMİ",
        ReportType.Nickname => "KULLANICI ADI",
        ReportType.Other => "DİĞER",
        ReportType.Cheat => "HİLE",
        _ => "",
    };

    public void SetupLayout(int index)
    {
        selectedType = (ReportType)index;
        DrowDownText.Text = Caption(selectedType);
    }

    public void SelectItem(int index)
    {
        SetupLayout(index);
        ToggleList();
    }

    public void ShowList() => ToggleList();

    public void ToggleList()
    {
        tweenId?.Cancel();
        if (Container.Active)
        {
            tweenId = Container.FadeTo(0, 0.2).Then(() => Container.Active = false);
            return;
        }
        Container.Alpha = 0;
        Container.Active = true;
        Container.BringToFront();
        tweenId = Container.FadeTo(1, 0.4);
    }

    public void HideList()
    {
        tweenId?.Cancel();
        Container.Active = false;
    }

    public ReportType GetSelectedType() => selectedType;
}
