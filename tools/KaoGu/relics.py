#!/usr/bin/env python3
"""Draws the dig game's relics and cuts them into fragments, and writes the tables that name them.

Each relic is a simple drawing of 300 by 300 units, or of 600 by 300 in two parts that two scrolls show in turn; the
first part is complete with its own half, the second with the whole drawing, which the scroll shows only its share of. A
level cuts a picture along its own seams into the right fragments; the wrong fragments are the same cells of a relic
that the level never shows, so they differ in outline and pattern. Every picture of a level is named after it
("l2_..."), so that the game holds one level's at a time; within a level a cell that two pictures share is drawn once.
Run it from the repository's root: python3 tools/KaoGu/relics.py
"""
import json
import random

INK = "#5B3A29"
OUT = "Resources/Games/KaoGuZhuanJia"
HALF = 150
# How far a fragment's outline lies inside its cell, and how round its corners are.
INSET, CORNER = 5, 14

# The drawings, centred on the origin, y down as in any SVG.
RELICS = {
    "vase": f'''<path d="M-40-130h80v30q60 40 60 110t-60 100h-80q-60-30-60-100t60-110z" fill="#FFA53E" stroke="{INK}" stroke-width="7"/>
<path d="M-95-10h190M-100 40h200" stroke="{INK}" stroke-width="7" fill="none"/>
<path d="M-70 12l20-18 20 18 20-18 20 18 20-18 20 18 20-18 20 18" stroke="#FFF6E0" stroke-width="8" fill="none"/>
<path d="M-60-90q-40 30-50 80" stroke="#FFF6E0" stroke-width="10" fill="none" opacity=".6"/>''',
    "mask": f'''<path d="M-110-110q110-50 220 0v90q0 120-110 150q-110-30-110-150z" fill="#FFC93C" stroke="{INK}" stroke-width="7"/>
<ellipse cx="-48" cy="-30" rx="30" ry="18" fill="{INK}"/><ellipse cx="48" cy="-30" rx="30" ry="18" fill="{INK}"/>
<path d="M-10-10v50h20" stroke="{INK}" stroke-width="7" fill="none"/>
<path d="M-50 80q50 25 100 0" stroke="#FF6B6B" stroke-width="12" fill="none"/>
<path d="M-95-80q95-35 190 0" stroke="#FFF6E0" stroke-width="9" fill="none" opacity=".7"/>''',
    "bowl": f'''<path d="M-135-40h270q0 130-135 150q-135-20-135-150z" fill="#7FD3F7" stroke="{INK}" stroke-width="7"/>
<path d="M-60 110h120v25h-120z" fill="#4A90C2" stroke="{INK}" stroke-width="7"/>
<path d="M-110 0q18-18 36 0t36 0 36 0 36 0 36 0 36 0M-90 45q18-18 36 0t36 0 36 0 36 0 36 0" stroke="#FFF6E0" stroke-width="9" fill="none"/>
<ellipse cy="-40" rx="135" ry="22" fill="#4A90C2" stroke="{INK}" stroke-width="7"/>''',
    "bell": f'''<path d="M-20-135h40v30h-40z" fill="#3E8E6E" stroke="{INK}" stroke-width="7"/>
<path d="M-80-105h160q20 110 40 220h-240q20-110 40-220z" fill="#5FB58A" stroke="{INK}" stroke-width="7"/>
<circle cx="-45" cy="-40" r="14" fill="#FFC93C" stroke="{INK}" stroke-width="5"/><circle cx="45" cy="-40" r="14" fill="#FFC93C" stroke="{INK}" stroke-width="5"/>
<circle cx="-55" cy="30" r="14" fill="#FFC93C" stroke="{INK}" stroke-width="5"/><circle cx="55" cy="30" r="14" fill="#FFC93C" stroke="{INK}" stroke-width="5"/>
<path d="M-100 80h200" stroke="{INK}" stroke-width="7"/><path d="M-60-80q-15 80-30 170" stroke="#FFF6E0" stroke-width="9" fill="none" opacity=".6"/>''',
    "coin": f'''<circle r="135" fill="#E8B04A" stroke="{INK}" stroke-width="7"/><circle r="105" fill="none" stroke="{INK}" stroke-width="5"/>
<rect x="-32" y="-32" width="64" height="64" fill="#FFF6E0" stroke="{INK}" stroke-width="7"/>
<path d="M-10-85h20M-10 85h20M-85-10v20M85-10v20" stroke="{INK}" stroke-width="14"/>
<path d="M-90-60q20-40 60-55" stroke="#FFF6E0" stroke-width="10" fill="none" opacity=".7"/>''',
    "lamp": f'''<path d="M-130 40q0-70 90-70h110l60-40v30q-20 60-60 80h-90q-110 0-110 0z" fill="#C77A4E" stroke="{INK}" stroke-width="7"/>
<path d="M-60 40v50h120v-50" fill="#A9603A" stroke="{INK}" stroke-width="7"/>
<path d="M-90 110h180v25h-180z" fill="#8A5A3B" stroke="{INK}" stroke-width="7"/>
<path d="M120-60q-20-40 0-80q25 40 0 80z" fill="#FF6B6B" stroke="{INK}" stroke-width="6"/>
<circle cx="-20" cy="15" r="18" fill="#FFC93C" stroke="{INK}" stroke-width="5"/>''',
    "helmet": f'''<path d="M-120 60q0-190 120-190t120 190z" fill="#A98BF0" stroke="{INK}" stroke-width="7"/>
<path d="M-135 60h270v40h-270z" fill="#7E62C9" stroke="{INK}" stroke-width="7"/>
<path d="M-15-128q15-25 30 0v160h-30z" fill="#FFC93C" stroke="{INK}" stroke-width="6"/>
<path d="M-80-20l20 20M-80 20l20-20M60-20l20 20M60 20l20-20" stroke="#FFF6E0" stroke-width="8"/>
<path d="M-120 100v35h60v-35M60 100v35h60v-35" fill="#7E62C9" stroke="{INK}" stroke-width="7"/>''',
    "drum": f'''<path d="M-120-90v170q120 60 240 0v-170z" fill="#FF6B6B" stroke="{INK}" stroke-width="7"/>
<ellipse cy="-90" rx="120" ry="38" fill="#FFF6E0" stroke="{INK}" stroke-width="7"/>
<path d="M-120-40l40 110M-60-30l40 120M0-25l40 120M60-30l40 110" stroke="#FFC93C" stroke-width="8" fill="none"/>
<path d="M-130-140l70 40M130-140l-70 40" stroke="#8A5A3B" stroke-width="14"/>''',
}

# Drawings of 600 by 300, shown as a left part "a" and a right part "b".
WIDE = {
    "boat": f'''<path d="M-300 95q37-22 75 0t75 0 75 0 75 0 75 0 75 0 75 0 75 0v55h-600z" fill="#7FD3F7" stroke="{INK}" stroke-width="7"/>
<path d="M-265 25q-35-45-5-100q15 50 45 100z" fill="#7CC84E" stroke="{INK}" stroke-width="7"/>
<path d="M-205 25v-135" stroke="#8A5A3B" stroke-width="9"/><path d="M-205-110l70 22-70 22z" fill="#FFA53E" stroke="{INK}" stroke-width="6"/>
<circle cx="-150" cy="0" r="22" fill="#FFC93C" stroke="{INK}" stroke-width="6"/><circle cx="-70" cy="0" r="22" fill="#FFC93C" stroke="{INK}" stroke-width="6"/>
<circle cx="10" cy="0" r="22" fill="#FFC93C" stroke="{INK}" stroke-width="6"/><circle cx="90" cy="0" r="22" fill="#FFC93C" stroke="{INK}" stroke-width="6"/>
<circle cx="170" cy="0" r="22" fill="#FFC93C" stroke="{INK}" stroke-width="6"/>
<path d="M-150 30l-40 85M-70 30l-40 85M10 30l-40 85M90 30l-40 85M170 30l-40 85" stroke="#8A5A3B" stroke-width="9"/>
<path d="M-270 25h500l-35 75h-430z" fill="#FF6B6B" stroke="{INK}" stroke-width="7"/>
<path d="M-250 55h465" stroke="#FFC93C" stroke-width="11"/>
<path d="M225 25q5-80 55-110q30 5 15 35l-25 15q25 20-5 60z" fill="#7CC84E" stroke="{INK}" stroke-width="7"/>
<circle cx="262" cy="-60" r="8" fill="{INK}"/>''',
    "wall": f'''<circle cx="225" cy="-95" r="36" fill="#FFC93C" stroke="{INK}" stroke-width="6"/>
<ellipse cx="-190" cy="-105" rx="60" ry="20" fill="#FFF6E0"/><ellipse cx="40" cy="-120" rx="45" ry="16" fill="#FFF6E0"/>
<path d="M-300 20q90-110 190-50t200-70 210 40v210h-600z" fill="#A8DC7E"/>
<path d="M-300 90q120-70 250-20t350-40v120h-600z" fill="#7CC84E"/>
<path d="M-300 45L-180-5L-60 55L60-25L180 25L300-15" fill="none" stroke="{INK}" stroke-width="50"/>
<path d="M-300 45L-180-5L-60 55L60-25L180 25L300-15" fill="none" stroke="#E8B87A" stroke-width="38"/>
<path d="M-300 45L-180-5L-60 55L60-25L180 25L300-15" fill="none" stroke="#C9955B" stroke-width="7" stroke-dasharray="16 12"/>
<path d="M-210-75h60v85h-60zM150-45h60v85h-60z" fill="#E8B87A" stroke="{INK}" stroke-width="7"/>
<path d="M-222-75l42-35 42 35zM138-45l42-35 42 35z" fill="#FF6B6B" stroke="{INK}" stroke-width="6"/>
<path d="M-190-40v25M170-10v25" stroke="{INK}" stroke-width="9"/>''',
}

# How a level cuts a relic: cells as (x, y, width, height) within the 300 square, top left at (-150, -150).
CUTS = {
    3: [(-150, -150, 300, 150), (-150, 0, 150, 150), (0, 0, 150, 150)],
    4: [(-150, -150, 150, 150), (0, -150, 150, 150), (-150, 0, 150, 150), (0, 0, 150, 150)],
    5: [(-150, -150, 150, 150), (0, -150, 150, 150), (-150, 0, 100, 150), (-50, 0, 100, 150), (50, 0, 100, 150)],
}

# Per level: the relics shown, the decoy that lends each its wrong cells, how it is cut, how many wrong cells.
LEVELS = {
    1: dict(relics=["vase", "mask", "bowl", "coin"], decoys=["drum", "helmet", "lamp", "bell"], cut=3, wrong=2, shadow=[]),
    2: dict(relics=["bell", "lamp", "helmet", "drum", "vase"], decoys=["coin", "mask", "bowl", "mask", "coin"], cut=4, wrong=2, shadow=["bell", "drum"]),
    # Each decoy is lighter or darker than the relic it stands in for, besides its other colour and lines, so that a
    # child who tells red from green poorly still sees it: the light mask, coin and bowl borrow from the darker drum
    # and bell, the dark helmet and lamp from the lighter vase.
    3: dict(relics=["mask", "coin", "bowl", "helmet", "lamp"], decoys=["drum", "bell", "bell", "vase", "vase"], cut=5, wrong=3, shadow=["mask", "helmet"]),
    # Two pictures share a question here, so no two of them borrow the same cells.
    4: dict(relics=["vase", "bell", "drum", "coin", "mask", "lamp"], decoys=["bowl", "helmet", "boat:a", "wall:a", "boat:b", "wall:b"], cut=3, wrong=2,
            shadow=["coin"], wide=["boat", "wall"], wide_decoys=[["bell", "coin"], ["vase", "mask"]]),
}

SPLIT = "a"
PARTS = {"a": 150, "b": -150}  # how far a part's drawing moves to centre it
LAST_PART = list(PARTS)[-1]


def pictures(setup):
    """Per picture of a level: its name, part, drawing, how far the drawing moves, its decoy, and its complete image.

    A part that leaves the picture unfinished is complete with its own half; the last part completes the whole."""
    for relic, decoy in zip(setup["relics"], setup["decoys"]):
        yield relic, SPLIT, relic, 0, decoy, relic
    for wide, decoys in zip(setup.get("wide", []), setup.get("wide_decoys", [])):
        for (part, shift), decoy in zip(PARTS.items(), decoys):
            yield wide, part, wide, shift, decoy, wide if part == LAST_PART else wide + part


def drawn(decoy):
    """A decoy's drawing and shift: a relic, or one part of a wide one, as "boat:a"."""
    name, _, part = decoy.partition(":")
    return name, PARTS.get(part, 0)


def cell_name(drawing, shift, cut, i):
    """The picture of a cell within its level, where two pictures may borrow the same one."""
    part = {0: "", 150: "a", -150: "b"}[shift]
    return f"c{cut}_{drawing}{part}_{i + 1}"


def cell_symbol(sid, relic, cell, shift=0):
    """A fragment: its share of the drawing on a card whose rounded outline holds all of it, kept clear of the edges
    so that no raster cuts it."""
    x, y, w, h = cell
    card = f'x="{x + INSET}" y="{y + INSET}" width="{w - 2 * INSET}" height="{h - 2 * INSET}" rx="{CORNER}"'
    # Like the house's cards: a soft shadow under it, a shade along its foot and a highlight along its top.
    shadow = f'x="{x + INSET}" y="{y + INSET + 5}" width="{w - 2 * INSET}" height="{h - 2 * INSET}" rx="{CORNER}"'
    left, right, top, foot = x + INSET + CORNER, x + w - INSET - CORNER, y + INSET + 10, y + h - INSET - 5
    return (f'<symbol id="{sid}" viewBox="{x} {y} {w} {h}"><clipPath id="c_{sid}"><rect {card}/></clipPath>'
            f'<rect {shadow} fill="{INK}" opacity=".3"/><rect {card} fill="#E9D2A6"/>'
            f'<g clip-path="url(#c_{sid})"><use href="#d_{relic}" x="{shift}"/>'
            f'<path d="M{x} {foot}H{x + w}" stroke="{INK}" stroke-width="14" opacity=".2"/></g>'
            f'<path d="M{left} {top}H{right}" stroke="#fff" stroke-width="6" opacity=".7"/>'
            f'<rect {card} fill="none" stroke="{INK}" stroke-width="7"/></symbol>')


def fragments(setup, drawing, shift, decoy):
    """The right fragments of a picture, then its wrong ones: each cell's picture, drawing, place and shift."""
    cut, cells = setup["cut"], CUTS[setup["cut"]]
    for i, cell in enumerate(cells):
        yield cell_name(drawing, shift, cut, i), drawing, cell, shift
    source, moved = drawn(decoy)
    for j in range(setup["wrong"]):
        i = (j * 2 + 1) % len(cells)
        yield cell_name(source, moved, cut, i), source, cells[i], moved


def write_pictures():
    out = ['<svg xmlns="http://www.w3.org/2000/svg" stroke-linecap="round" stroke-linejoin="round">', "<defs>"]
    out += [f'<g id="d_{name}">{body}</g>' for name, body in {**RELICS, **WIDE}.items()]
    out.append("</defs>")
    for level, setup in LEVELS.items():
        cells = CUTS[setup["cut"]]
        # The empty slots that show once the whole picture has faded.
        slots = "".join(f'<rect x="{x + 6}" y="{y + 6}" width="{w - 12}" height="{h - 12}" rx="10" fill="#D8BD8A" stroke="#A7835A" stroke-width="5" stroke-dasharray="14 10"/>' for x, y, w, h in cells)
        out.append(f'<symbol id="l{level}_slots" viewBox="-150 -150 300 300">{slots}</symbol>')
        shadows, cut_cells = set(), set()
        for relic, part, drawing, shift, decoy, whole in pictures(setup):
            if whole == relic and relic in WIDE:
                out.append(f'<symbol id="l{level}_{whole}" viewBox="-300 -150 600 300"><use href="#d_{drawing}"/></symbol>')
            else:
                out.append(f'<symbol id="l{level}_{whole}" viewBox="-150 -150 300 300"><use href="#d_{drawing}" x="{shift}"/></symbol>')
            if relic in setup["shadow"] and relic not in shadows:
                shadows.add(relic)
                out.append(f'<symbol id="l{level}_{relic}_yingzi" viewBox="-150 -150 300 300"><g opacity=".35" transform="translate(8 10)"><use href="#d_{relic}" style="fill:#3A2A20"/></g></symbol>')
            for name, source, cell, moved in fragments(setup, drawing, shift, decoy):
                if name not in cut_cells:
                    cut_cells.add(name)
                    out.append(cell_symbol(f"l{level}_{name}", source, cell, moved))
    out.append("</svg>")
    with open(f"{OUT}/pictures/relics.svg", "w") as f:
        f.write("\n".join(out) + "\n")


# The ground: three rows of five slots; each level nudges them a little.
ROWS, COLUMNS = [10, -185, -380], [-760, -380, 0, 380, 760]


# The middle slot of the top row lies right under the claw's resting place, which would hide it between takes.
UNDER_CLAW = 2
OPEN_SLOTS = [n for n in range(15) if n != UNDER_CLAW]


def slot_place(level, row, column):
    nudge = [(0, 0), (30, 10), (-30, 5), (15, -8)][level - 1]
    return COLUMNS[column] + nudge[0], ROWS[row] + nudge[1]


def layouts(count, rng, how_many=4):
    """Layouts of exactly count distinct slots, as slot numbers per row."""
    result = []
    for _ in range(how_many):
        chosen = sorted(rng.sample(OPEN_SLOTS, count))
        result.append([[n % 5 for n in chosen if n // 5 == row] for row in range(3)])
    return result


def write_tables():
    rng = random.Random(25)
    chips, pieces, poss, types, places = [], [], [], [], []
    families = {}
    for level, setup in LEVELS.items():
        cells = CUTS[setup["cut"]]
        scroll = 2 if level == 4 else 1
        total = (setup["cut"] + setup["wrong"]) * scroll
        families.setdefault(total, None)
        for relic, part, drawing, shift, decoy, whole in pictures(setup):
            right = [str(i + 1) for i in range(len(cells))]
            wrong = [f"x{j + 1}" for j in range(setup["wrong"])]
            chips.append(dict(level=level, groupName=relic, split=part, isJoin=whole != relic, rightArrary=json.dumps(right),
                              errorArrary=json.dumps(wrong), hasShadow=relic in setup["shadow"], posTypeIndex=total))
            for suffix, (name, _, (x, y, w, h), _) in zip(right + wrong, fragments(setup, drawing, shift, decoy)):
                places.append(dict(level=level, option=relic + part + suffix, picture=f"l{level}_{name}", x=x + w // 2, y=-(y + h // 2)))
                pieces.append(dict(level=level, groupName=relic, split=part, pieceName=suffix, x=0, y=-int(h / 2)))
    for total in families:
        for i, layout in enumerate(layouts(total, rng)):
            poss.append(dict(typeIndex=total, posIndex=i, posArrary=json.dumps(layout)))
    counts = {1: 10, 2: 15, 3: 15, 4: 15}
    for level, count in counts.items():
        relics = LEVELS[level]["relics"]
        for t in range(count):
            if level == 4 and t % 5 in (2, 4):
                # A picture in two parts: its left half on the first scroll, its right half on the second.
                wide = LEVELS[4]["wide"][t % 5 // 4]
                rows = [wide + part for part in PARTS]
            elif level == 4:
                first, second = relics[t % 6], relics[(t + 1 + t // 6) % 6]
                if second == first:
                    second = relics[(t + 2) % 6]
                rows = [first + SPLIT, second + SPLIT]
            else:
                rows = [relics[t % len(relics)] + SPLIT]
            animals = [] if level == 1 and t < 3 else ([1, 0] if level < 3 else [0, 1, 0])
            light = -1 if level < 3 else (-1 if t % 3 else 20 + t % 4 * 5)
            for r, relic in enumerate(rows):
                types.append(dict(level=level, timuIndex=t, key=relic, animalId=(level - 1) % 2 + 1 if r == 0 else 0,
                                  animalArrary=json.dumps(animals) if r == 0 else "", lightStartTime=light if r == 0 else -1))

    def dump(name, rows):
        with open(f"{OUT}/config/{name}.json", "w") as f:
            f.write("[\n" + ",\n".join("  " + json.dumps(row, ensure_ascii=False) for row in rows) + "\n]\n")

    dump("ChipInfo", chips)
    dump("CellInfo", places)
    dump("PieceInfo", pieces)
    dump("PosInfo", poss)
    dump("KaoGuZhuanJiaLevelTypeConfig", types)
    with open(f"{OUT}/config/Ground.json", "w") as f:
        ground = [[[list(slot_place(level, row, column)) for column in range(5)] for row in range(3)] for level in LEVELS]
        f.write(json.dumps(ground) + "\n")


write_pictures()
write_tables()
