uniform vec4 values[6];
#define TO_FRAME_BEFORE mat4(values[0], values[1], values[2], values[3])
#define EXPOSURE values[4].x
#define CONTRAST values[4].y
#define VIGNETTE values[4].z
#define VIGNETTE_SMOOTHNESS values[4].w
#define TEXEL values[5].xy
#define SHUTTER values[5].z

PASSED vec2 uv;

#ifdef VERTEX

void main() {
    uv = coveringCorner() * 0.5 + 0.5;
    gl_Position = vec4(coveringCorner(), 0.0, 1.0);
}

#else

uniform sampler2D Picture; // alpha: 1 where the picture may be smeared
uniform sampler2D WorldDepth;

vec4 at(vec2 offset) { return texture(Picture, uv + offset * TEXEL); }

float brightness(vec4 color) { return dot(color.rgb, vec3(0.3, 0.55, 0.15)); }

// Finds the way that an edge runs through this pixel, and averages along it: the flatter its steps, the further.
vec4 smoothed() {
    float a = brightness(at(vec2(-0.5, -0.5))), b = brightness(at(vec2(0.5, -0.5)));
    float c = brightness(at(vec2(-0.5, 0.5))), d = brightness(at(vec2(0.5, 0.5)));
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    vec2 size = abs(along);
    float strength = max(size.x, size.y);
    along *= saturated(strength * 25.0 - 0.5) / (min(size.x, size.y) * 1.6 + strength * 0.3 + 1e-4);
    vec4 near = 0.5 * (at(along * 0.33) + at(along * -0.33));
    vec4 far = 0.5 * near + 0.25 * (at(along) + at(-along));

    // The long average has run off the edge if it is brighter or darker than anything here.
    float found = brightness(far);
    return found < min(min(a, b), min(c, d)) || found > max(max(a, b), max(c, d)) ? near : far;
}

vec3 smeared(vec4 here) {
    vec4 before = TO_FRAME_BEFORE * vec4(vec3(uv, texture(WorldDepth, uv).r) * 2.0 - 1.0, 1.0);
    vec2 way = (before.xy / max(before.w, 1e-4) * 0.5 + 0.5 - uv) * SHUTTER * here.a;
    way *= min(1.0, 0.03 / (length(way) + 1e-6));
    vec4 sum = vec4(here.rgb, 1.0);
    for (int i = 0; i < 4; i++) {
        vec4 there = texture(Picture, uv + way * (float(i < 2 ? i - 2 : i - 1) * 0.25));
        sum += vec4(there.rgb, 1.0) * there.a;
    }
    return sum.rgb / sum.a;
}

void main() {
#ifdef SMOOTHEDGES
    vec4 here = smoothed();
#else
    vec4 here = texture(Picture, uv);
#endif
#ifdef MOTIONBLUR
    here.rgb = smeared(here);
#endif
    vec3 color = (here.rgb * EXPOSURE - 0.45) * CONTRAST + 0.45;
    float outward = length(uv - 0.5) * 1.414;
    color *= 1.0 - VIGNETTE * smoothstep(0.6 - 0.5 * VIGNETTE_SMOOTHNESS, 1.0, outward);
    pixel = vec4(color, 1.0);
}

#endif
