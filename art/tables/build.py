#!/usr/bin/env python3
"""Builds the long numeric tables of content/tables/. The numbers that set the pace are in tuning.py."""

import artifacts
import events
import missions
import stages

if __name__ == "__main__":
    for tables in (artifacts, stages, events, missions):
        tables.build()
