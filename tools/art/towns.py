"""Each town's landmark, props and ground markings, filed by chapter number."""

from svg import linear_gradient, place, rect, save
from towns_city import grand_carnival, neon_downtown, old_town
from towns_country import blossom_park, jungle_falls, orchard_lane, pine_camp, pumpkin_hollow, snow_lodge, village_green
from towns_shore import canal_quarter, desert_stop, harbour_walk, sunny_beach

TOUR = (
    village_green,
    harbour_walk,
    orchard_lane,
    sunny_beach,
    old_town,
    pine_camp,
    desert_stop,
    blossom_park,
    canal_quarter,
    pumpkin_hollow,
    snow_lodge,
    jungle_falls,
    neon_downtown,
    grand_carnival,
)


def draw():
    for chapter, build in enumerate(TOUR, 1):
        town = build()
        save(f"Towns/{chapter}/Ground", 64, 64, rect(0, 0, 64, 64, town.ground, stroke=None))
        save(f"Towns/{chapter}/Sky", 64, 64, rect(0, 0, 64, 64, linear_gradient(*enumerate(town.sky)), stroke=None))
        save(f"Towns/{chapter}/Landmark", 320, 400, place(town.landmark, 160, 375))
        for number, prop in enumerate(town.props, 1):
            save(f"Towns/{chapter}/Prop{number}", 220, 260, place(prop, 110, 240))
        save(f"Towns/{chapter}/Patch", 280, 90, place(town.patch, 140, 45))
        save(f"Towns/{chapter}/Tuft", 70, 50, place(town.tuft, 35, 25))
